/*
 * Builds a card for each seat of the party, with name, figure, the hero's facts and at most one
 * button. A null seat is free, and a seat without a hero is taken but undecided; the methods
 * branch on this, on whether the seat is the player's own, and on the player's part in the room.
 * Clicks change the party, room or support in RaidsFeatures, and a later Build shows the result.
 * Only the figure stages last between builds.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Raids;
using Ninefold.Screens.Roster;

namespace Ninefold.Screens.Raids;

/// <summary>The party on three pedestals, each with what the player can do about that seat.</summary>
internal sealed class RaidSeatCards(Navigator nav)
{
    private const float StageWidth = 200;
    private const float ButtonWidth = 240;

    private static readonly Plate Stand = Plates.Shade with { Outline = (Palette.PanelEdge, 3), Radius = 20 };

    /// <summary>
    /// Build pairs stages with seats by index, so Party.Seats must not hold more than
    /// RaidRoom.Capacity entries.
    /// </summary>
    private readonly Showcase[] stages = [.. Enumerable.Range(0, RaidRoom.Capacity).Select(_ => new Showcase())];

    private RaidsFeatures Raids => nav.Session.Raids;

    private Texts Texts => nav.Texts;

    public FlexWidget Build() => Row(Raids.Party.Seats.Select((seat, place) => Column(
        Nameplate(seat).Height(66),
        Stack(seat?.Hero is { } hero ? stages[place].Of(hero.Kind, width: StageWidth) : Vacancy(seat))
            .Pad(0, 40, 0, 0).Grow().Fill(),
        Facts(seat?.Hero).Height(60),
        Stack(Action(seat)).Height(58))
        .Gap(8)
        .Pad(12, 14)
        .Background(seat is not null && IsOwn(seat) ? Stand with { Outline = (Palette.Gold, 3) } : Stand)
        .Grow()
        .Fill()));

    /// <summary>
    /// A seat's key is text, so the player's key is formatted before the two are compared.
    /// </summary>
    private bool IsOwn(RaidSeat seat) => seat.Key == $"{nav.Player.Key}";

    /// <summary>
    /// The order of the arms matters. Outside a room, a seat that is not the player's own is
    /// labelled as support before its name is looked at. A seat with an empty name gets no name
    /// line, though it can still carry a tag.
    /// </summary>
    private FlexWidget Nameplate(RaidSeat? seat) => Column(
        seat switch
        {
            null => Caption(Texts[RaidLabel.FreeSeat], 22).OneLine().Centered(),
            _ when !Raids.Room.IsEntered && !IsOwn(seat) => Outlined(Texts[RaidLabel.Support], 22).OneLine().Centered(),
            { Name.Length: > 0 } => Outlined(seat.Name, 24).OneLine().FromPlayer().Centered(),
            _ => null,
        },
        seat is null ? null : Standing(seat)).Gap(6);

    /// <summary>
    /// The host is tested first, so a host who is also ready shows only the host tag.
    /// </summary>
    private Widget? Standing(RaidSeat seat) => seat switch
    {
        _ when Raids.Room.IsHostSeat(seat) => Tag(Texts[RaidLabel.Host], Palette.Orange),
        { IsReady: true } => Tag(Texts[RaidLabel.Ready], Palette.Green.Toward(Palette.Ink, 0.2f)).PopIn(),
        _ => null,
    };

    /// <summary>
    /// A free seat shows a person, and a taken one without a hero shows the help icon. The note
    /// about choosing is for other players' seats only, as the own seat offers a button for it;
    /// elsewhere a space fills the gap.
    /// </summary>
    private FlexWidget Vacancy(RaidSeat? seat) => Column(
        Spacer(),
        Picture(seat is null ? Icon.Person : Icon.Help, 96).Faded(0.4f).Bob(4),
        seat is null || IsOwn(seat) ? Space(20) : Caption(Texts[RaidLabel.Choosing]).Centered(),
        Picture(RosterArt.Pedestal(Palette.PanelEdge)).Size(StageWidth * 0.9f, StageWidth * 0.28f))
        .Size(StageWidth, StageWidth * 1.15f)
        .Centered();

    /// <summary>
    /// Gives an empty row and not null for a missing hero, since Build sets a height on the result
    /// and so keeps the buttons of all cards level.
    /// </summary>
    private FlexWidget Facts(Reserve? hero) => hero is null ? Row() : Row(
        hero.Awakening > 0 ? Picture(BadgeArt.Awakening(hero.Awakening), 40) : null,
        Pill(Outlined($"{Texts[Message.LevelShort]} {hero.Level}", 22).OneLine()),
        hero.Artifact == Reserve.NoArtifact
            ? null
            : HeroSheet.ArtifactTile(hero.Kind, hero.Artifact, size: 52)
                .OnClick(() => HeroSheet.Describe(nav, hero.Kind, hero.Artifact)))
        .Gap(8)
        .Justify(Align.Center);

    /// <summary>
    /// The first matching arm wins. The own seat comes before the host's arm, so a host is never
    /// offered to kick himself. The last arm is left for a player who is neither host nor guest,
    /// and returns a support hero. Where no button applies, the result is null and the width is
    /// skipped.
    /// </summary>
    private FlexWidget? Action(RaidSeat? seat) => (seat switch
    {
        null when Raids.Support.IsOffered => Button(Texts[RaidLabel.Borrow], Borrow, icon: Icons.Of(Icon.Plus)),
        null => null,
        { Hero: null } when IsOwn(seat) => Button(Texts[RaidLabel.ChooseHero], Choose, ButtonRole.Positive),
        _ when IsOwn(seat) => Button(Texts[RaidLabel.ChangeHero], Choose),
        _ when Raids.Room.IsHost => Button(Texts[RaidLabel.Kick], () => Raids.Room.Kick(seat), ButtonRole.Danger),
        _ when Raids.Room.IsGuest => null,
        _ => Button(Texts[RaidLabel.SendBack], () => Raids.Support.Return(seat), ButtonRole.Quiet),
    })?.Width(ButtonWidth);

    private void Choose() =>
        nav.Open(new HeroPicker(Texts[RaidLabel.ChooseHero], nav.Player.Heroes.ByLevelAndGrade, hero =>
        {
            Raids.Party.Choose(hero);
            nav.Jukebox.Play(Sfx.Equip);
        }));

    private async Task Borrow()
    {
        // The pop-up opens only if Browse returns true.
        if (await Raids.Support.Browse()) nav.Open(new SupportPopup(Raids.Support));
    }
}
