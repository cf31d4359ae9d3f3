using Ninefold.Game.Battles;

namespace Ninefold.Screens.Battles;

/// <summary>
/// The bar under the field: the reserves to send in, the auto switch and the speeds. A reserve keeps its place once
/// shown, spent or not, so that nothing slides under a cursor that is about to click.
/// </summary>
internal sealed class BattleBar(Team team)
{
    private const float CardSize = 84;
    private const float SmallestCard = 56;
    private const float CardGap = 12;
    private const float AutoWidth = 150;
    private const string SlowLabel = "0.5x";

    // Long enough to read once; a long bench, as in a challenge or a war, would otherwise keep it over the field.
    private const float AutoHintSeconds = 6;

    // What the auto switch, the four speeds, the gaps and the padding leave of the bar's width.
    private const float ReservesRoom = UiHost.Width - AutoWidth - ((4 * SpeedWidth) + (3 * 8)) - (2 * 18) - (14 + 18);
    private const float SpeedWidth = 76;

    private static readonly Plate Surface = Plates.Panel with { Outline = (Palette.Ink, 3), Radius = 0 };

    private readonly SortedSet<int> shown = [.. Waiting(team)];
    private float? autoSince;

    /// <param name="age">Seconds since the battle was opened, as the player sees them pass.</param>
    /// <param name="isGuided">The guide then says what to click, so the bar keeps its own hint back.</param>
    public Widget Build(BattleRunner runner, Battle battle, Texts texts, float age, bool isGuided = false)
    {
        shown.UnionWith(Waiting(team));
        int[] slots = [.. shown.Where(index => index < team.Reserves.Count)];
        var isWaiting = slots.Any(index => team.Reserves[index].Copies > 0);
        var needsHint = !isGuided && !runner.IsAuto && !team.Living.Any() && slots.Any(team.CanPlaceReserve);
        // A long bench, as in a war, takes smaller cards so that each shows whole with its count.
        var card = Math.Clamp(MathF.Floor(ReservesRoom / Math.Max(1, slots.Length)) - CardGap, SmallestCard, CardSize);
        Widget reserves = slots.Length == 0
            ? Outlined(texts[BattleLabel.AllInBattle], 22).OneLine().Grow()
            : ListView(slots, card + CardGap, index => ReserveCard(runner, team, index, card), Axis.X).Gap(0).Grow();

        // The hint for the cards lies at the left, where no hero stands yet; that for auto in the middle, between the
        // two sides, clear of the heroes at the corners however long its words.
        var speeds = Row([SlowButton(runner), .. Speeds(runner, battle, texts)]).Gap(8);
        autoSince = runner.IsAuto ? autoSince ?? age : null;
        var autoHint = runner.IsAuto && isWaiting && age - autoSince < AutoHintSeconds
            ? Hint(Icon.Fast, texts[BattleLabel.AutoSends])
            : null;
        return Row(reserves, AutoButton(runner, texts), speeds)
            .Gap(18)
            .Pad(14, 4, 18, 4)
            .Height(112)
            .Background(Surface)
            .Pin(needsHint ? Hint(Icon.ArrowDown, texts[BattleLabel.PlaceHint]).Bob() : null, Anchor.TopLeft, 14, -50)
            .Pin(autoHint, Anchor.Top, 0, -50);
    }

    private static IEnumerable<int> Waiting(Team team) =>
        Enumerable.Range(0, team.Reserves.Count).Where(index => team.Reserves[index].Copies > 0);

    private static Widget ReserveCard(BattleRunner runner, Team team, int index, float size)
    {
        var reserve = team.Reserves[index];
        if (reserve.Copies < 1)
        {
            return Stack(HeroCard(reserve.Kind, size: size).Ticked().Enabled(false)).Keyed(index);
        }

        // Auto sends the highlighted ones by itself, so they wait still rather than beckon.
        var canPlace = team.CanPlaceReserve(index);
        var card = HeroCard(reserve.Kind, count: reserve.Copies, size: size)
            .Selected(canPlace)
            .OnClick(() => team.PlaceReserve(index));
        if (index == 0) card = card.Answers(Key.Space);
        return Stack(!canPlace ? card.Faded(0.7f) : runner.IsAuto ? card : card.Bob(2))
            .Keyed(index)
            .Named($"Reserve{index}");
    }

    private static Widget AutoButton(BattleRunner runner, Texts texts)
    {
        var (role, icon) = runner.IsAuto ? (ButtonRole.Positive, Icon.Tick) : (ButtonRole.Quiet, Icon.Close);
        return Button(texts[CommonLabel.Auto], runner.ToggleAuto, role, icon: Icons.Of(icon))
            .Width(AutoWidth)
            .Named("ToggleAuto");
    }

    private static Widget SlowButton(BattleRunner runner) => SpeedFace(
        SlowLabel,
        runner.ToggleSlowMotion,
        runner.Current is { IsSlowMotion: true } ? ButtonRole.Main : ButtonRole.Normal);

    private static IEnumerable<Widget> Speeds(BattleRunner runner, Battle battle, Texts texts) =>
        BattleRunner.Speeds.Select((_, index) => SpeedButton(runner, battle, index, texts));

    private static Widget SpeedButton(BattleRunner runner, Battle battle, int index, Texts texts)
    {
        var speed = BattleRunner.Speeds[index];
        var isFixed = battle.Mode.FixedSpeed is not null;
        var isChosen = speed == runner.ChosenSpeed && !battle.IsSlowMotion;
        var role = isChosen ? ButtonRole.Main : ButtonRole.Normal;
        var button = SpeedFace($"{speed}x", () => runner.ChooseSpeed(index), role);
        return isFixed ? button.Enabled(speed == runner.ChosenSpeed)
            : runner.IsSpeedOpen(index) ? button
            : button.Padlocked(texts.Format(CommonLabel.UnlocksAtLevel, BattleRunner.TopSpeedLevel));
    }

    private static Widget SpeedFace(string label, Action choose, ButtonRole role) =>
        Button(label, choose, role).Pad(4, 3, 4, 8).Width(SpeedWidth);

    // Over the field, so drawn after it.
    private static Widget Hint(Icon icon, string words) =>
        Pill(Picture(icon, 26), Outlined(words, 19).OneLine()).MayOverlap().Raised();
}
