/*
 * Numbers the settings texts by position, from Settings at 0 to Rate at 36, so a label inserted,
 * removed or moved shifts others and must be matched in the text files.
 */
using Ninefold.Game.Localization;

namespace Ninefold.Game.Session;

/// <summary>The labels of the settings, in the order of their text files.</summary>
[LabelGroup("4")]
public enum SettingsLabel
{
    Settings,
    General,
    Battles,
    Account,
    Audio,
    Music,
    SoundEffects,
    Language,
    More,
    AskBeforeQuit,
    NoAuto,
    Story,
    Boss,
    Tower,
    Arena,
    Castle,
    Bet,
    Friendly,
    Survival,
    Challenge,
    War,
    WorldBoss,
    Ladder,
    Labyrinth,
    Copy,
    Copied,
    Bind,
    BindHint,
    ChangePassword,
    PasswordHint,
    Switch,
    SwitchHint,
    ChangeServer,
    ServerHint,
    Community,
    Privacy,
    Rate,
}
