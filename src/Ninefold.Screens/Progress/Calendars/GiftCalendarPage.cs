using Ninefold.Game.Progress;

namespace Ninefold.Screens.Progress;

/// <summary>Six days of gifts beside the hero who waits on the seventh.</summary>
internal sealed class GiftCalendarPage(GiftCalendar calendar) : GameScreen
{
    private static readonly int LastDay = GiftCalendar.Gifts.Count - 1;

    private readonly Troupe troupe = new();

    protected override Widget Build() => Page(PassLabel.GiftCalendar, Place.Festival, Row(
        Panel(
            Caption(Texts[PassLabel.GiftCalendarHint], 19).Centered(),
            Grid(3, Enumerable.Range(0, LastDay).Select(day => Day(day, Gift(day)).Height(212))).Gap(14),
            Spacer(),
            ClaimButton().Size(340, 66)).Grow(),
        Day(LastDay, GrandPrize(GiftCalendar.Gifts[LastDay].Hero!.Value.Kind)).Width(400)).Gap(16));

    private FlexWidget Day(int day, Widget gift) =>
        Card(Title(Texts.Format(CommonLabel.DayNumber, day + 1), 24).Centered(), gift.Grow())
            .Background(day == calendar.NextGift && calendar.CanClaim ? Plates.Highlight : Plates.Card)
            .Ticked(day < calendar.NextGift);

    private static StackWidget Gift(int day) =>
        Stack(RewardTile(GiftCalendar.Gifts[day], size: 132).Anchored(Anchor.Center));

    private FlexWidget GrandPrize(int kind) => Column(
        Stack(Glow(GradeArt.Color(HeroKinds.GradeOf(kind))), troupe.Hero(kind).Pad(0, 0, 0, 30)).Grow(),
        HeroFacts.NamePlate(Texts, kind));

    private FlexWidget ClaimButton() => calendar.CanClaim || calendar.IsOver
        ? Button(Texts[CommonLabel.Claim], calendar.Claim, ButtonRole.Main, calendar.CanClaim)
        : Button(Texts[PassLabel.ComeBackTomorrow], calendar.Claim, enabled: false);
}
