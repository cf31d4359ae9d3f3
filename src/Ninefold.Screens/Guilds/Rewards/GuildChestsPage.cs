/*
 * Lists the guild's chests beside a panel of the chest tiers and the items they can hold. Opening
 * the page refreshes the list, and each row's button claims its chest through Claim. A successful
 * claim is remembered in lastOpened, which Found reads to celebrate that one row.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>The guild's chests, each with who gave it and, once opened, what was in it.</summary>
internal sealed class GuildChestsPage(GuildChests chests) : GameScreen
{
    private const float RowHeight = 92;

    /// <summary>
    /// The chest last claimed on this page and the page's Age at that moment; null until a claim
    /// succeeds.
    /// </summary>
    private (GuildChest Chest, float Age)? lastOpened;

    protected override void OnOpened() => Player.Scheduler.Run(chests.Refresh());

    protected override Widget Build() => Page(GuildLabel.Chests, Place.Treasury, Row(
        Panel(
            Stack(Glow(0x99ffd95a).Fill(), Picture(GuildArt.Chest(GuildArt.ChestTiers - 1), 230).Bob(5)).Grow(),
            Row(Enumerable.Range(0, GuildArt.ChestTiers).Select(tier => Picture(GuildArt.Chest(tier), 56)))
                .Gap(6).Justify(Align.Center),
            Text(Texts[GuildLabel.ChestsHint]).Centered(),
            RewardKinds()).Gap(16).Width(400),
        Panel(chests.All.Count > 0
            ? ListView(chests.All, RowHeight, ChestRow).Gap(6)
            : EmptyState(GuildArt.Chest(0), Texts[GuildLabel.NoChests])).Grow()).Gap(14));

    private static FlexWidget RewardKinds() =>
        Inset(Row(GuildChest.Contents.Select(item => Picture(item, 46))).Justify(Align.Center));

    private FlexWidget ChestRow(GuildChest chest) => CardRow(
        Picture(GuildArt.Chest(chest.Tier), 76).Faded(chest.IsClaimed ? 0.5f : 1),
        chest.Story(Texts) is { Length: > 0 } story ? Text(story).FromPlayer().Grow() : Spacer(),
        chest.Found is { } found ? Found(chest, RewardTile(found, 72)) : null,
        ClaimButton(Texts, chest.IsClaimed ? ClaimState.Claimed : ClaimState.Ready, () => Claim(chest)))
        .Keyed(chest.Id);

    /// <summary>
    /// The pattern fails on null, so before the first claim every reward is drawn plainly. Confetti
    /// gets the time since the claim: claimed at Age 12 and drawn at 12.5, it is 0.5 along.
    /// </summary>
    private Widget Found(GuildChest chest, Widget reward) => lastOpened is var (opened, age) && opened == chest
        ? reward.PopIn().Pin(Confetti(Age - age), Anchor.Center)
        : reward;

    private async Task Claim(GuildChest chest)
    {
        // A refused claim leaves before the sound and the confetti, and the chest celebrated
        // earlier stays the remembered one.
        if (!await chests.Claim(chest)) return;
        lastOpened = (chest, Age);
        Play(Sfx.ChestOpen);
    }
}
