/*
 * Shows a card for each guardian, with one flag choosing the figure, the traits and the closing
 * greeting for all of them. TowerPage sets areHard for each tier but the normal one, so the hard
 * and insane tiers show the same forms.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Solo;
using Ninefold.Screens.Art.Figures;

namespace Ninefold.Screens.Solo;

/// <summary>The tower's four guardians and what they do, in the form that the player's tier fields.</summary>
internal sealed class GuardiansPopup(bool areHard) : GamePopup
{
    /// <summary>
    /// Name serves as the heading and also as the key for UnitTemplates.Named, so it must equal a
    /// template's name and can't be translated here.
    /// </summary>
    private static readonly (string Name, SoloLabel Trait, Message[] HardTraits)[] Guardians =
    [
        ("Royal Guards", SoloLabel.GuardsTrait, [Message.TowerBossCombo, Message.TowerBossHealing]),
        ("Alfadriel", SoloLabel.AlfadrielTrait, [Message.TowerBossBlast, Message.TowerBossDodges]),
        ("Nubra", SoloLabel.NubraTrait, [Message.TowerBossGrowth, Message.TowerBossRage]),
        ("Primal", SoloLabel.PrimalTrait, [Message.TowerBossShieldedBlast, Message.TowerBossSeal]),
    ];

    protected override Widget Build() => PopupFrame(
        Texts[SoloLabel.Guardians],
        Close,
        Column(Guardians.Select(guardian => Line(guardian.Name, guardian.Trait, guardian.HardTraits))).Gap(8),
        areHard ? TierPopup.Welcome(Player).Centered() : null).Width(1000);

    /// <summary>
    /// In the hard form both hard traits appear, one per line, and replace the normal trait instead
    /// of adding to it.
    /// </summary>
    private FlexWidget Line(string name, SoloLabel trait, Message[] hardTraits) => CardRow(
        Portrait(FigureArt.Of(UnitTemplates.Named(name, areHard)), HeroGrade.Legendary, 88),
        Column(
            Outlined(name).Color(Palette.Gold),
            Text(areHard ? string.Join('\n', hardTraits.Select(line => Texts[line])) : Texts[trait], 17))
            .Gap(2).Grow());
}
