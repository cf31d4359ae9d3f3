/*
 * Names the hero screens' texts, which code such as Refunds looks up through player.Texts; the
 * members have no explicit numbers, so inserting, removing or moving one shifts others away from
 * the order of the text files.
 */
using Ninefold.Game.Localization;

namespace Ninefold.Game.Roster;

/// <summary>The labels of the hero screens, in the order of their text files.</summary>
[LabelGroup("22")]
public enum HeroLabel
{
    Compensation,
    CompensationHint,
    OwnedCount,
    HeroLevel,
    OfCap,
    AtCap,
    NoHeroes,
    NoneToPick,
    Gallery,
    KindsOwned,
    BaseStats,
    Break,
    BreakHint,
    BreakWarning,
    Marked,
    Reset,
    ResetHint,
    Fuse,
    FuseHint,
    FuseLevel,
    UseBooks,
    ChooseDuplicate,
    Awaken,
    AwakenFirst,
    AwakenSecond,
    Artifacts,
    ArtifactTip,
    TakeOff,
    Glow,
    RewardOnly,
    ChangeHint,
    Sync,
    PickHero,
    PickPlace,
    SavedFormations,
    Load,
    Suggestions,
    SuggestionsHint,
    BossNumber,
}
