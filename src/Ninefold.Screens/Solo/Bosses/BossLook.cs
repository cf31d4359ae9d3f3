/*
 * Holds one row of labels for each boss and builds from it the portrait, the stage caption and the
 * hard-mode tip. Screens fetch a row through Of and look its labels up in their own Texts, so the
 * rows stay independent of language.
 */
using Ninefold.Game.Solo;
using Ninefold.Screens.Art.Figures;

namespace Ninefold.Screens.Solo;

/// <summary>A boss's picture, and the words that go with it.</summary>
internal sealed record BossLook(BossKind Boss, SoloLabel Name, SoloLabel Trait, SoloLabel HardTrait)
{
    /// <summary>
    /// The order must match the numeric values of BossKind, because Of uses the kind as an index. A
    /// row out of place would give a boss another one's name and traits.
    /// </summary>
    private static readonly BossLook[] All =
    [
        new(BossKind.Scrolls, SoloLabel.MagmaBoss, SoloLabel.MagmaTrait, SoloLabel.MagmaHard),
        new(BossKind.Diamonds, SoloLabel.QueenBoss, SoloLabel.QueenTrait, SoloLabel.QueenHard),
        new(BossKind.EvolveGems, SoloLabel.ExecutionerBoss, SoloLabel.ExecutionerTrait, SoloLabel.ExecutionerHard),
        new(BossKind.Firestones, SoloLabel.StormBoss, SoloLabel.StormTrait, SoloLabel.StormHard),
        new(BossKind.HeroShards, SoloLabel.TideBoss, SoloLabel.TideTrait, SoloLabel.TideHard),
        new(BossKind.WildPieces, SoloLabel.DaimyoBoss, SoloLabel.DaimyoTrait, SoloLabel.DaimyoHard),
    ];

    /// <summary>
    /// Made on first use and then kept; the rows are static, so all screens share the same figure.
    /// </summary>
    public FigureArt Figure => field ??= FigureArt.Of(BossFight.TemplateOf(Boss));

    public static BossLook Of(BossKind boss) => All[(int)boss];

    /// <summary>
    /// The cleared stage lies above the first hard one, so it has to be tested first, or it would
    /// be captioned as a hard stage.
    /// </summary>
    public static string StageText(Texts texts, int stage) => stage switch
    {
        >= BossStages.ClearedStage => texts[Message.Cleared],
        >= BossStages.FirstHardStage => $"{texts[Message.HardPrefix]}{stage}",
        _ => $"{texts[Message.BossPrefix]}{stage}",
    };

    public Widget Face(float size) => Portrait(Figure, HeroGrade.Legendary, size);

    public FlexWidget HardTip(Texts texts) => Inset(
        IconText(Icons.Of(Icon.Skull), texts[SoloLabel.HardMode]), Text(texts[HardTrait], 17).Color(Palette.Orange))
        .Gap(4);
}
