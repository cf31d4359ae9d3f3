using Ninefold.Engine.Ink;
using Ninefold.Game.Progress;
using Ninefold.Screens.Roster;

namespace Ninefold.Screens.Progress;

/// <summary>What the pages of goals and rewards have in common.</summary>
internal abstract class ProgressPage : GameScreen
{
    /// <summary>Until the goal is reached, the button leads to <paramref name="place"/> if there is one.</summary>
    protected Widget ClaimOrGo(GoalState state, Func<bool> claim, Feature? place = null) => ClaimButton(
        Texts,
        ClaimStateOf(state == GoalState.Claimed, state == GoalState.Reached),
        () => PlayIf(claim(), Sfx.Claim),
        place is { } feature ? () => Nav.GoTo(feature) : null);

    protected FlexWidget DailyClaimButton(bool canClaim, Action claim) => Button(
        canClaim ? Texts[CommonLabel.Claim] : Texts[PassLabel.ComeBackTomorrow], claim, ButtonRole.Main, canClaim);

    /// <summary>A mission row led by a picture of what it is about.</summary>
    protected static FlexWidget GoalRow(
        InkDrawing picture, string text, long done, long goal, Reward reward, Widget action) =>
        CardRow(
            Picture(picture, 62),
            Column(Text(text), ProgressBar(Math.Min(done, goal), goal)).Gap(4).Grow(),
            RewardTile(reward, 64),
            action).Gap(14).Height(MissionRowHeight);

    /// <summary>The days left, and on the last of them the hours and minutes in red.</summary>
    protected FlexWidget TimeLeft(int days)
    {
        var now = Player.Clock.Now;
        var (hours, minutes) = (23 - now.Hour, 59 - now.Minute);
        return Pill(Picture(Icon.Clock, 26), days > 0
            ? Text($"{days} {Texts[Message.DaysLeft]}")
            : Text($"{hours} {Texts[Message.HoursAnd]} {minutes} {Texts[Message.MinutesLeft]}").Color(Palette.Red));
    }

    /// <summary>A hero in the light of its grade, which opens its card.</summary>
    protected FlexWidget Showcase(Troupe troupe, int kind, int place = 0, float nameSize = 30) => Column(
        Stack(Glow(GradeArt.Color(HeroKinds.GradeOf(kind))), troupe.Hero(kind, place).Pad(0, 0, 0, 12)).Grow(),
        HeroFacts.NamePlate(Texts, kind, nameSize),
        HeroSheet.GradeStars(kind, 26)).Gap(2).OnClick(() => Nav.Show(new HeroReward(kind)));

    /// <summary>The way to do what a mission asks, as it looks on the main screen.</summary>
    protected static InkDrawing EmblemOf(Feature place) => Icons.Of(place switch
    {
        Feature.SignInCalendar => Emblem.Calendar,
        Feature.CastleWar => Emblem.Castle,
        _ => Enum.Parse<Emblem>($"{place}"),
    });
}
