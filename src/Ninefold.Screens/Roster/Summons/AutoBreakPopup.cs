/*
 * Shows switches for automatic breaking in two groups, by where a hero comes from and by its
 * grade. Both groups read and write the player's AutoBreak, which is indexed by source and by
 * grade. A toggle takes effect at once, so closing the popup neither confirms nor undoes anything.
 */
namespace Ninefold.Screens.Roster;

/// <summary>The twelve switches that break new heroes by themselves.</summary>
internal sealed class AutoBreakPopup : GamePopup
{
    /// <summary>
    /// Sets the order on screen. A new source needs a row here, whereas the grade switches come
    /// from the enum itself.
    /// </summary>
    private static readonly (HeroSource Source, Enum Label, Emblem Emblem)[] Sources =
    [
        (HeroSource.Summon, SummonLabel.Summon, Emblem.Summon),
        (HeroSource.ShardSummon, SummonLabel.ShardBag, Emblem.ShardBag),
        (HeroSource.Reward, CommonLabel.Rewards, Emblem.Packs),
    ];

    private AutoBreak Switches => Player.Heroes.AutoBreak;

    protected override Widget Build() => PopupFrame(
        Texts[SummonLabel.AutoBreak],
        Close,
        Caption(Texts[SummonLabel.AutoBreakHint], 18).Centered(),
        Heading(Texts[SummonLabel.Sources]),
        Grid(3, Sources.Select(way => CardRow(
            Picture(Icons.Of(way.Emblem), 52),
            Toggle(Texts[way.Label], Switches[way.Source], isOn => Switches[way.Source] = isOn).Grow()).Height(72))),
        Heading(Texts[Message.Rarity]),
        Grid(3, Enum.GetValues<HeroGrade>().Select(GradeSwitch))).Width(1120);

    /// <summary>
    /// The number on the tile comes from ShardsFor, the same method that gives the payout shown
    /// when a hero is broken.
    /// </summary>
    private FlexWidget GradeSwitch(HeroGrade grade) => CardRow(
        Tile(ItemArt.Of(Item.HeroShards), GradeArt.Color(grade), $"{AutoBreak.ShardsFor(grade)}", 64),
        Toggle(Texts.GradeName(grade), Switches[grade], isOn => Switches[grade] = isOn).Grow()).Height(80);
}
