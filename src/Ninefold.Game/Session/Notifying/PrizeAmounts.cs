namespace Ninefold.Game.Session;

/// <summary>How a reward panel writes its amounts. Most leave it to the screens; a few modes fix it.</summary>
public enum PrizeAmounts
{
    /// <summary>As every tile does: "12,480", "125K".</summary>
    Short,

    /// <summary>"x" and the amount in full: "x20000".</summary>
    InFull,

    /// <summary>"x" and the amount with separators: "x1,500".</summary>
    Grouped,

    /// <summary>A chapter's prize: diamonds and evolve gems in whole thousands ("x5k"), the rest in full.</summary>
    ChapterPanel,
}
