/*
 * Shows each artifact of the hero's kind as a card with a lock, an equipped tag and one button.
 * That button takes off, equips or buys, depending on what the hero wears and what the roster's
 * artifacts say is owned. Equipping and taking off close the popup, while buying leaves it open.
 */
namespace Ninefold.Screens.Roster;

/// <summary>The two artifacts of a hero's kind, to buy, wear or take off.</summary>
internal sealed class ArtifactsPopup(OwnedHero hero) : GamePopup
{
    private Artifacts Artifacts => Session.Roster.Artifacts;

    protected override Widget Build() => PopupFrame(
        Texts[HeroLabel.Artifacts],
        Close,
        Balance(Held(Item.RaidGems).Single()).AlignX(Align.End),
        Row(Enumerable.Range(0, Artifacts.PerKind).Select(artifact => Offer(artifact).Grow())).Gap(16).Height(440))
        .Width(860);

    private FlexWidget Offer(int artifact) => Card(
        Title(HeroSheet.ArtifactName(hero.Kind, artifact), 24).OneLine().Centered(),
        HeroSheet.ArtifactTile(hero.Kind, artifact, size: 136)
            .Pin(HeroCard(hero.Kind, size: 54), Anchor.BottomRight, 16, 6)
            .Pin(Artifacts.Owns(hero.Kind, artifact) ? null : Picture(Icon.Lock, 40), Anchor.TopLeft, -10, -6)
            .Pin(hero.Artifact == artifact ? Tag(Texts[CommonLabel.Equipped], Palette.Green) : null, Anchor.Top, y: -8),
        Inset(Scroll(Text(Texts.Artifact(hero.Kind, artifact)).Centered())).Grow(),
        Action(artifact).Width(280))
        .Gap(14)
        .Background(hero.Artifact == artifact ? Plates.Highlight : Plates.Card);

    /// <summary>
    /// Worn is tested before owned, so the worn artifact offers TakeOff instead of Equip.
    /// </summary>
    private FlexWidget Action(int artifact)
    {
        if (hero.Artifact == artifact) return Button(Texts[HeroLabel.TakeOff], TakeOff);
        if (Artifacts.Owns(hero.Kind, artifact))
            return Button(Texts[CommonLabel.Equip], () => Equip(artifact), ButtonRole.Positive);

        var (price, level) = (Artifacts.PriceOf(hero.Kind), Artifacts.LevelFor(hero.Kind));
        // Leaves the popup open, so that once the artifact is owned the same card can offer Equip.
        void Buy() => PlayIf(Artifacts.Buy(hero.Kind, artifact), Sfx.Purchase);
        // Affordability, permission to buy and the level lock are handed over separately. The lock
        // text is null as soon as the player's level equals the required one.
        return PriceButton(price, Buy, Texts[CommonLabel.Buy], Player.Inventory.Has(price))
            .Named($"Buy{artifact}")
            .Enabled(Artifacts.CanBuy(hero.Kind, artifact))
            .Locked(Player.Level < level ? Texts.Format(CommonLabel.UnlocksAtLevel, level) : null);
    }

    private void Equip(int artifact)
    {
        PlayIf(Artifacts.Equip(hero, artifact), Sfx.Equip);
        Close();
    }

    private void TakeOff()
    {
        Artifacts.Remove(hero);
        Play(Sfx.Back);
        Close();
    }
}
