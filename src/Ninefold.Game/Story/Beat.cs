namespace Ninefold.Game.Story;

/// <summary>One thing that happens in a cut-scene, at so many seconds from its start.</summary>
public sealed record Beat(float Time, string Who, BeatAction Action, string What, int[] Where);

public enum BeatAction
{
    /// <summary>Shows the story's land of that number.</summary>
    Land,

    /// <summary>Puts a unit of that name on the stage, facing its middle.</summary>
    Enter,
    Leave,

    /// <summary>A label, spoken by an actor, or by the narrator when nobody is named.</summary>
    Say,

    /// <summary>One of the lines that name the player.</summary>
    Address,
    Play,
    Weaken,
    Speed,
    Freeze,

    /// <summary>An effect at an actor's feet.</summary>
    Show,

    /// <summary>An effect that repeats at a place until it is closed.</summary>
    Open,
    Close,
    Sound,
    End,
}
