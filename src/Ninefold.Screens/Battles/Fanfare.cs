namespace Ninefold.Screens.Battles;

/// <summary>How the end of a battle is marked.</summary>
internal enum Fanfare
{
    /// <summary>The battlefield closes at once; the mode shows the result its own way.</summary>
    None,

    /// <summary>The same, with the sound of a win.</summary>
    Sound,
    Victory,
    Defeat,

    /// <summary>A run for waves or damage always ends in a fall, and is celebrated all the same.</summary>
    RunEnded,
}
