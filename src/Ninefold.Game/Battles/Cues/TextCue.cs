namespace Ninefold.Game.Battles.Cues;

/// <summary>A text floats up from a unit.</summary>
public sealed record TextCue(Unit Unit, TextMood Mood, string Prefix, Message? Message) : Cue
{
    public string In(Texts texts) => Message is { } message ? Prefix + texts[message] : Prefix;
}
