using SkiaSharp;

namespace Ninefold.Screens.Stages;

/// <summary>Spins for a moment on the main button of the page that a tutorial mission has led to.</summary>
internal sealed class MissionMarker(Navigator nav)
{
    private const float Seconds = 2;

    private SKRect? target;

    public void ShowOnTopScreen()
    {
        var (page, until) = (nav.Screens.Top, nav.Ui.Time + Seconds);
        var timers = nav.Player.Scheduler.CreateChild();
        timers.EveryFrame(() =>
        {
            var isOver = nav.Screens.Top != page || nav.Ui.Time >= until;
            target = isOver ? null : MainButton()?.Bounds;
            if (isOver) timers.Dispose();
        });
    }

    public Widget? Build() => target is not { } button
        ? null
        : Picture(Icon.Sparkle, 64)
            .Spin(240)
            .At(button.Right - 8, button.Top + 6)
            .MayOverlap()
            .Named(nameof(MissionMarker));

    private Widget? MainButton() => nav.Ui.Inspect()[0].SelfAndDescendants()
        .FirstOrDefault(widget => widget.Skin == ButtonSkin.Of(ButtonRole.Main));
}
