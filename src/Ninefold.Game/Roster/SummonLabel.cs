namespace Ninefold.Game.Roster;

/// <summary>The labels of summoning, in the order of their text files.</summary>
[LabelGroup("24")]
public enum SummonLabel
{
    Summon,
    Portals,
    Chests,
    SummonTimes,
    OpenTimes,
    SummonAll,
    OpenAll,
    Chances,
    Hero,
    Shards,
    Jackpot,
    JackpotHint,
    Again,
    Results,
    AutoBreak,
    AutoBreakHint,
    Sources,
    BrokenInto,
    ShardBag,
    ReadyCount,
    NoShards,
    WildHint,
    RebornSummon,
    FreeSummon,
    FreePick,
    Keep,
    Reroll,
}
