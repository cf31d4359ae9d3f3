using Microsoft.Extensions.Logging;
using Ninefold.Game.Battles;
using Ninefold.Game.Stages;
using Ninefold.Screens.Battles;
using SkiaSharp;

namespace Ninefold.Screens.Stages;

/// <summary>
/// Spins for a moment beside the control that a tutorial mission has led to. It also tells the guide's log where the
/// mission chain points: at the mission's own button on the main screen, and at each hero to send in during a battle.
/// </summary>
internal sealed class MissionMarker
{
    private const float Seconds = 2;
    private const float Size = 64;
    private const float NearWeight = 25;
    private const float WordsWeight = 6;
    private const int Rings = 3;
    private const float FartherCost = 1000;

    private readonly Navigator nav;
    private readonly TutorialChain chain;
    private readonly GuideLog log;
    private Func<Widget?>? find;
    private float until;
    private Screen? page;
    private SKRect? marker;
    private string? progress;

    public MissionMarker(Navigator nav, TutorialChain chain)
    {
        (this.nav, this.chain, log) = (nav, chain, new GuideLog(nav));
        nav.Player.Scheduler.EveryFrame(Follow);
    }

    /// <summary>Marks the main button of the page on top, or a unit of the battle that has just begun.</summary>
    public void Show(bool onUnit = false) =>
        (find, until, page) = (onUnit ? FirstUnit : MainButton, nav.Ui.Time + Seconds, null);

    public Widget? Build() => marker is not { } area
        ? null
        : Picture(Icon.Sparkle, Size).Spin(240).At(area.MidX, area.MidY).MayOverlap().Named(nameof(MissionMarker));

    private void Follow()
    {
        var shown = nav.Ui.Time < until ? find?.Invoke() : null;
        if (shown is not null) page ??= nav.Screens.Top;
        if (page is not null && nav.Screens.Top != page) (shown, find) = (null, null);
        marker = shown is null ? null : Beside(shown.Bounds);

        var pointed = shown ?? MissionButton() ?? ReserveToSend();
        if (pointed is null) log.Lose();
        else log.Point(pointed, marker is { } area ? [area] : []);
        TellProgress();
    }

    // The log's lines let a check in a real window see that a click there moved the mission on.
    private void TellProgress()
    {
        var now = chain.Current is { } mission ? $"Mission {mission.Number}: {chain.Progress}/{mission.Target}" : null;
        if (now is null || now == progress) return;
        progress = now;
        nav.Player.Client.Services.Log.LogInformation("{Progress}", now);
    }

    // The first steps have a guide of their own.
    private bool IsPastFirstSteps => nav.Session.Newcomer.Step == NewcomerStep.Done;

    private bool IsOnHome => IsPastFirstSteps && nav.Screens.All.Count == 1;

    private Widget? MissionButton() => IsOnHome
        ? Find(widget => widget.Name is "GoToMission" or "ClaimMission")
        : null;

    // While the player sends heroes in by hand, each hero that has room on the field is one to send.
    private Widget? ReserveToSend()
    {
        if (!IsPastFirstSteps || nav.Screens.Top is not BattleScreen) return null;
        if (nav.Session.Battles is not { IsAuto: false, Current: { IsOver: false } battle }) return null;
        var team = battle.Player;
        var index = Enumerable.Range(0, team.Reserves.Count).Where(team.CanPlaceReserve).Cast<int?>().FirstOrDefault();
        return index is { } first ? Find(widget => widget.Name == $"Reserve{first}") : null;
    }

    private Widget? MainButton() => Find(widget => widget.Skin == ButtonSkin.Of(ButtonRole.Main));

    private Widget? FirstUnit() => nav.Screens.Top is BattleScreen
        ? Find(widget => widget.Name?.StartsWith($"{Side.Enemy} ", StringComparison.Ordinal) == true)
        : null;

    private Widget? Find(Func<Widget, bool> match) =>
        nav.Ui.Inspect()[0].SelfAndDescendants().FirstOrDefault(widget => match(widget) && widget.IsEnabled);

    /// <summary>
    /// Just off a corner or a side of the control, or a length or two farther out, where it hides the least of the
    /// words around, and of those near the control least of all.
    /// </summary>
    private SKRect Beside(SKRect control)
    {
        var spots = Enumerable.Range(0, Rings).SelectMany(ring => Ring(control, (Size / 2) + 2 + (ring * Size))
            .Select(spot => (spot, Farther: ring)));
        var near = SKRect.Inflate(control, Size, Size);
        var widgets = nav.Ui.Inspect()[0].SelfAndDescendants().ToList();
        var words = widgets.OfType<TextWidget>()
            .Select(text => text.Bounds.IntersectsWith(near)
                ? (text.Bounds, Weight: NearWeight, IsWhole: true)
                : (text.Bounds, Weight: WordsWeight, IsWhole: false))
            .Concat(widgets
                .Where(widget => widget.IsPressable && !widget.Bounds.Contains(control))
                .Select(button => (button.Bounds, Weight: 1f, IsWhole: false)))
            .ToList();
        float Cost((SKRect Spot, int Farther) tried) =>
            words.Sum(word => word.Weight * Hidden(tried.Spot, word.Bounds, word.IsWhole))
            + (NearWeight * GuidePlacement.Overlap(tried.Spot, control)) + (tried.Farther * FartherCost);
        var onCanvas = spots.Where(tried => UiHost.Canvas.Contains(tried.spot)).ToList();
        return onCanvas.Count == 0 ? Ring(control, Size / 2)[0] : onCanvas.MinBy(Cost).spot;
    }

    // A word beside the control with a letter hidden reads as badly as one hidden whole, so a sliver of it counts in
    // full: else a spot that clips a label's edge beats one a length farther out.
    private static float Hidden(SKRect spot, SKRect word, bool isWhole)
    {
        var hidden = GuidePlacement.Overlap(spot, word);
        return isWhole && hidden > 0 ? word.Width * word.Height : hidden;
    }

    private static SKRect[] Ring(SKRect control, float away)
    {
        var (left, right) = (control.Left - away, control.Right + away);
        var (top, bottom) = (control.Top - away, control.Bottom + away);
        return
        [
            Around(right, top), Around(left, top), Around(right, bottom), Around(left, bottom),
            Around(right, control.MidY), Around(left, control.MidY),
            Around(control.MidX, top), Around(control.MidX, bottom),
        ];
    }

    private static SKRect Around(float x, float y) => SKRect.Create(x - (Size / 2), y - (Size / 2), Size, Size);
}
