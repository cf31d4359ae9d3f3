using Ninefold.Game.Battles;

namespace Ninefold.Screens.Battles;

/// <summary>The bar under the field: the reserves to send in, the auto switch and the speeds.</summary>
internal static class BattleBar
{
    private const float CardSize = 84;

    private static readonly Plate Surface = Plates.Panel with { Outline = (Palette.Ink, 3), Radius = 0 };

    public static Widget Build(BattleRunner runner, Battle battle, Texts texts)
    {
        var team = battle.Player;
        int[] waiting = [.. Enumerable.Range(0, team.Reserves.Count).Where(index => team.Reserves[index].Copies > 0)];
        var needsHint = !runner.IsAuto && !team.Living.Any() && waiting.Any(team.CanPlaceReserve);
        return Row(
                ListView(waiting, CardSize + 12, index => ReserveCard(team, index), Axis.X).Gap(0).Grow(),
                AutoButton(runner, texts),
                Row(BattleRunner.Speeds.Select((_, index) => SpeedButton(runner, battle, index, texts))).Gap(8))
            .Gap(18)
            .Pad(14, 4, 18, 4)
            .Height(112)
            .Background(Surface)
            .Pin(needsHint ? Hint(texts) : null, Anchor.TopLeft, 14, -50);
    }

    private static Widget ReserveCard(Team team, int index)
    {
        var (reserve, canPlace) = (team.Reserves[index], team.CanPlaceReserve(index));
        var card = HeroCard(reserve.Kind, count: reserve.Copies, size: CardSize)
            .Selected(canPlace)
            .OnClick(() => team.PlaceReserve(index));
        return Stack(canPlace ? card.Bob(2) : card.Faded(0.7f)).Keyed(index).Named($"Reserve{index}");
    }

    private static Widget AutoButton(BattleRunner runner, Texts texts)
    {
        var (role, icon) = runner.IsAuto ? (ButtonRole.Positive, Icon.Tick) : (ButtonRole.Quiet, Icon.Close);
        return Button(texts[CommonLabel.Auto], runner.ToggleAuto, role, icon: Icons.Of(icon))
            .MinWidth(140)
            .Named("ToggleAuto");
    }

    private static Widget SpeedButton(BattleRunner runner, Battle battle, int index, Texts texts)
    {
        var speed = BattleRunner.Speeds[index];
        var isFixed = battle.Mode.FixedSpeed is not null;
        var role = speed == runner.ChosenSpeed ? ButtonRole.Main : ButtonRole.Normal;
        var button = Button($"{speed}x", () => runner.ChooseSpeed(index), role).Pad(4, 3, 4, 8).Width(76);
        return isFixed ? button.Enabled(role == ButtonRole.Main)
            : runner.IsSpeedOpen(index) ? button
            : button.Padlocked(texts.Format(CommonLabel.UnlocksAtLevel, BattleRunner.TopSpeedLevel));
    }

    private static Widget Hint(Texts texts) =>
        Pill(Picture(Icon.ArrowDown, 26), Outlined(texts[BattleLabel.PlaceHint], 19).OneLine()).Bob().MayOverlap();
}
