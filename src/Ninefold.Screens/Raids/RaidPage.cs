/*
 * Serves as the raid's waiting room, with the seats and party controls on one side and the boss,
 * the reward choice and the main button on the other. The room's state decides the controls: a
 * guest can leave or get ready, while a host or a player outside any room can invite and start.
 * Room, Party and Rewards are read from the shared RaidsFeatures during Build, and the buttons act
 * on those same objects, so the page holds no copy that could differ.
 */
using Ninefold.Game.Raids;
using Ninefold.Screens.Art.Figures;
using Ninefold.Screens.Roster;

namespace Ninefold.Screens.Raids;

/// <summary>The three seats, the boss, the choice of reward, and the ways to gather a party and start.</summary>
internal sealed class RaidPage(RaidsFeatures raids) : GameScreen
{
    private const float SideWidth = 392;

    private readonly Troupe lair = new();
    /// <summary>
    /// Made by the first Build and then kept, so that later builds reuse the same figure stages.
    /// </summary>
    private RaidSeatCards? cards;

    private RaidRoom Room => raids.Room;

    private RaidParty Party => raids.Party;

    protected override void OnOpened()
    {
        if (raids.Lobby.TakeExplanation()) Explain();
        Player.Scheduler.Run(raids.Lobby.Visit());
    }

    protected override void OnBack()
    {
        // Outside a room there is nothing to give up, so the page closes without asking.
        if (!Room.IsEntered)
        {
            Close();
            return;
        }

        // Host and guest get different questions, but both answers lead to LeaveAndClose.
        var question = Room.IsHost ? RaidLabel.CloseQuestion : RaidLabel.LeaveQuestion;
        Nav.Open(new ConfirmPopup(Texts, Texts[question], LeaveAndClose) { Destroys = true });
    }

    protected override Widget Build() => Page(
        RaidLabel.Raid,
        Place.Raid,
        Row(
            Column(
                (cards ??= new RaidSeatCards(Nav)).Build().Grow().Fill(),
                Panel(Room.IsGuest ? GuestControls() : Invitations()).Pad(18, 14)).Grow().Fill(),
            Panel(Lair().Grow(), RewardChoice(), MainAction().Height(66).Fill().Submits()).Width(SideWidth)),
        [Item.Energy, Item.RaidGems],
        Tools());

    private FlexWidget Tools() => Row(
        ToolButton(Icon.Help, Explain),
        HeroTiles.Link(Nav, Feature.Chat),
        HeroTiles.Link(Nav, Feature.ArtifactShop),
        ToolButton(Icons.Of(Icon.Mail), $"{Texts[RaidLabel.Thanks]} {raids.Thanks.Notes.Count}")
            .Named("Thanks")
            .OnClick(ShowThanks)
            .Badge(raids.Thanks.Notes.Count > 0));

    private FlexWidget Invitations()
    {
        var chats = Session.Guilds.Chats;
        return Row(
            Button(Texts[RaidLabel.InviteWorld], () => raids.Lobby.Invite(chats.Global), icon: Icons.Of(Icon.Globe))
                .Grow(),
            Button(Texts[RaidLabel.InviteGuild], () => raids.Lobby.Invite(chats.Guild), icon: Icons.Of(Emblem.Guild))
                .Grow());
    }

    /// <summary>
    /// This button leaves the room and keeps the page open, unlike going back. Once the player is
    /// no longer a guest, Build puts the invitations in this panel's place.
    /// </summary>
    private FlexWidget GuestControls() => Row(
        Button(Texts[RaidLabel.LeaveRoom], Room.Leave, ButtonRole.Danger, icon: Icons.Of(Icon.Exit)),
        Spacer(),
        Toggle(Texts[RaidLabel.AutoReady], Party.IsAutoReady, isOn => Party.IsAutoReady = isOn));

    /// <summary>
    /// The time for the fight depends on the number of seats taken, so the hourglass is worked out
    /// from that count and punches when it changes.
    /// </summary>
    private StackWidget Lair() => Banner(
        Backdrops.Of(Place.Raid),
        lair.Show(FigureArt.Of(RaidFight.Boss), facesLeft: true).Pad(20, 36, 20, 0),
        Pill(Picture(Icon.Hourglass, 24), Outlined($"{RaidFight.SecondsFor(Party.SeatsTaken)}").OneLine())
            .PunchOn(Party.SeatsTaken)
            .Anchored(Anchor.TopLeft),
        raids.Rewards.EventBanner is { } banner
            ? Outlined(banner, 17).Color(Palette.Gold).Centered().Pad(10, 4).Background(Plates.Shade)
                .Anchored(Anchor.Bottom)
            : null);

    private FlexWidget RewardChoice()
    {
        // The first and last rows of the reward table give the two ends of the range. One icon,
        // taken from the first row, stands for both amounts, so the two rows must pay in the same
        // item.
        var (least, most) = (raids.Rewards.Of(0), raids.Rewards.Of(RaidTiers.LastRow));
        return Column(
            Heading(Texts[RaidLabel.ChooseReward]),
            Row(RaidTiers.Currencies.Select(Currency)).Gap(11).Justify(Align.Center),
            StatRow(
                Texts[RaidLabel.ByDamage],
                $"{Amounts.Short(least.Amount)} - {Amounts.Short(most.Amount)}",
                ItemArt.Of(least.Item)));
    }

    /// <summary>
    /// The choice is stored in raids.Rewards and not in the page, because the battle screen reads
    /// it there for the icon beside its bar.
    /// </summary>
    private Widget Currency(Item item) => Tile(ItemArt.Of(item), ItemArt.TileColor(item), size: 60)
        .Tooltip(item)
        .Named($"Reward{item}")
        .Selected(item == raids.Rewards.Currency)
        .OnClick(() => raids.Rewards.Currency = item);

    private FlexWidget MainAction()
    {
        var (price, canPay) = (RaidParty.Price, Player.Inventory.Has(RaidParty.Price));
        // Not being a guest covers the host as well as a player who has entered no room. Both
        // start the raid themselves, once AreGuestsReady holds.
        if (!Room.IsGuest)
            return PriceButton(price, Party.Start, Texts[CommonLabel.Start], canPay).Enabled(Room.AreGuestsReady);

        // A guest who is ready can only take that back. One who is not sees the price, and the
        // button stays disabled until a hero is chosen; whether the price can be paid is passed to
        // PriceButton separately.
        return Party.Own.IsReady
            ? Button(Texts[RaidLabel.Unready], Party.Unready).Named("Unready")
            : PriceButton(price, Party.Ready, Texts[RaidLabel.Ready], canPay)
                .Named("BeReady")
                .Enabled(Party.Own.Hero is not null);
    }

    /// <summary>
    /// The price in the text comes from the same RaidParty.Price as the buttons, so a change of
    /// price reaches both.
    /// </summary>
    private void Explain() => Nav.Open(new TipPopup(
        Texts,
        Texts[RaidLabel.Raid],
        Texts[RaidLabel.HelpGoal],
        Texts.Format(RaidLabel.HelpRoom, RaidParty.Price.Amount),
        Texts[RaidLabel.HelpSupport])
    { Illustration = Icons.Of(Emblem.Raid) });

    /// <summary>
    /// If Refresh returns false, no pop-up opens and the page stays as it is.
    /// </summary>
    private async Task ShowThanks()
    {
        if (await raids.Thanks.Refresh()) Nav.Open(new ThanksPopup(raids.Thanks));
    }

    /// <summary>
    /// Closes only after Leave has returned true; otherwise the page would vanish while the player
    /// still sat in the room.
    /// </summary>
    private async Task LeaveAndClose()
    {
        if (await Room.Leave()) Close();
    }
}
