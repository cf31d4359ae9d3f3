using Ninefold.Game.Localization;

namespace Ninefold.Game.Battles.Cues;

/// <summary>A text floats up from a unit.</summary>
public sealed record TextCue(Unit Unit, TextStyle Style, string Prefix, Message? Message) : Cue
{
    public string In(Texts texts) => Message is { } message ? Prefix + texts[message] : Prefix;
}
