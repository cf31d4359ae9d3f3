/*
 * Builds the widgets over the battlefield from the battle's current state and keeps no state of
 * its own. BattleScreen lays them out, and also compares the countdown's words with the last ones
 * to time its sounds, so those words must change only when a new call is due. Parts with nothing
 * to show are null.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Screens.Battles;

/// <summary>What lies over the sky: the title, the clock, the score, the countdown and the caster's name.</summary>
internal static class BattleHud
{
    private const float HurrySeconds = 30;

    private static readonly Plate ClockPlate = Plates.Panel with { Outline = (Palette.Ink, 3) };

    public static Widget TopLine(Battle battle, string title, Texts texts, Action? quit, Widget? control) => Row(
        Row(Title(title, 26).MaxLines(2)).Grow().Height(58),
        Column(Clock(battle), Standing(battle, texts)).Gap(6).Width(320),
        Row(Spacer(), control, quit is null ? null : Button(texts[BattleLabel.Quit], quit, ButtonRole.Danger))
            .Gap(12).AlignItems(Align.Center).Grow())
        .AlignItems(Align.Start)
        .Pad(20, 12, 16, 0);

    /// <summary>"3", "2", "1" and the call to fight, a second each; none once the fight is on.</summary>
    public static string? CountdownCall(Battle battle, Texts texts)
    {
        if (battle.IsStarted || !battle.Mode.HasCountdown) return null;
        // Both sides are cut to whole numbers, so the call changes as Elapsed passes a whole
        // second. If CountdownSeconds were 4, 0.9 elapsed would give 3 - 0 = 3, 2.1 would give 1,
        // and from 3 on the count would be 0, which is the call to fight.
        var count = (int)(Battle.CountdownSeconds - 1) - (int)battle.Elapsed;
        return count > 0 ? $"{count}" : texts[Message.Fight];
    }

    public static Widget? Countdown(Battle battle, Texts texts) => CountdownCall(battle, texts) is { } call
        ? Outlined(call, 104).Color(Palette.Gold).OneLine().Keyed(call).PopIn().At(UiHost.Width / 2, 215).MayOverlap()
        : null;

    public static Widget? SkillBanner(Unit? caster)
    {
        // Lets through only a caster that exists and has a hero kind, since the card and the skill
        // picture are both found by kind.
        if (caster is not { Kind: not UnitTemplate.NoKind }) return null;
        var isOurs = caster.Side == Side.Player;
        var skill = Picture(SkillArt.First(caster.Kind), 48);
        return Row(HeroCard(caster.Kind, size: 64), Outlined(caster.Name, 26).OneLine(), skill)
            .Gap(14)
            .Pad(8, 8, 14, 8)
            .Background(Plates.Tinted(isOurs ? Palette.Blue : Palette.Red, 18))
            .Keyed(caster)
            .SlideIn(isOurs ? -240 : 240, 0)
            .At(isOurs ? 20 : UiHost.Width - 20, 128, isOurs ? Anchor.Left : Anchor.Right)
            .MayOverlap();
    }

    private static Widget Clock(Battle battle)
    {
        var isLate = battle.TimeLeft < HurrySeconds;
        var seconds = WholeSeconds(Math.Max(0, battle.TimeLeft));
        // PunchOn gets the same empty text until the clock is late, then a new value with each
        // second shown. At 29.6 the digits are a red 30, as the colour goes by the unrounded time.
        var digits = seconds is null ? null : Outlined(seconds, 36).OneLine()
            .Color(isLate ? Palette.Red : Palette.White).Named("Clock").PunchOn(isLate ? seconds : "");
        return Row(Picture(Icon.Hourglass, 30), digits)
            .Gap(6).Justify(Align.Center).Size(160, 58).Background(ClockPlate).KeptClear().Hug();
    }

    private static Widget? Standing(Battle battle, Texts texts)
    {
        // The pattern fails when the mode has no stars, and only then is the score tried.
        if (battle.Mode.Stars?.At(Math.Max(0, battle.TimeLeft)) is var (stars, seconds))
        {
            var left = WholeSeconds(seconds) is { } digits ? Outlined(digits).OneLine() : null;
            return Pill(Stars(stars, total: 3, size: 28), left).KeptClear();
        }

        return battle.Score is { } score
            ? Pill(Outlined($"{texts[Message.Score]} {score:N0}", 22).OneLine()).KeptClear()
            : null;
    }

    // The nearest whole second, and no digit at all once under half a second is left.
    private static string? WholeSeconds(float seconds) => $"{seconds:##}" is { Length: > 0 } text ? text : null;
}
