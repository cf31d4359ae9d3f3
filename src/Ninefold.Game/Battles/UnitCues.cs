using Ninefold.Game.Battles.Cues;

namespace Ninefold.Game.Battles;

/// <summary>Shows something on a unit.</summary>
public static class UnitCues
{
    public static void Animate(this Unit unit, string animation) => unit.Battle.Emit(new AnimationCue(unit, animation));

    /// <summary>Plays an effect and its sound on the unit; with a source, it may fly over from there.</summary>
    public static void ShowEffect(this Unit unit, Effect effect, Unit? source = null) =>
        unit.Battle.Emit(new EffectCue(effect, unit, source));

    /// <summary>Floats the prefix, followed directly by the message in the player's language.</summary>
    public static void ShowText(this Unit unit, TextMood mood, string prefix, Message? message = null) =>
        unit.Battle.Emit(new TextCue(unit, mood, prefix, message));

    public static void ShowText(this Unit unit, TextMood mood, Message message) => unit.ShowText(mood, "", message);

    public static void ShowBlocked(this Unit unit) => unit.ShowText(TextMood.Plain, Message.SkillBlocked);
}
