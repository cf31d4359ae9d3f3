/*
 * Gives the pose for a press state and draws the spinner of a widget at work.
 */
using Ninefold.Engine.Drawing;
using Ninefold.Engine.Tweens;
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>How anything pressable answers the pointer, whatever its skin.</summary>
internal static class PressFeedback
{
    private const float Swell = 5;
    private const float SpinnerDelay = 0.15f;

    public static Pose PoseOf(Widget widget, PressState state)
    {
        // A longest side of 200 gives 5 / 200 = 0.025, so 1.025 when hovered and 0.975 when
        // pressed. Sides under 50 count as 50, which caps the step at 0.1.
        var step = Swell / Math.Max(Swell * 10, Math.Max(widget.Bounds.Width, widget.Bounds.Height));
        return state switch
        {
            PressState.Hovered when widget.Skin is null || widget.Hugs => new Pose(1 + step),
            PressState.Pressed when widget.Skin is null || widget.Hugs => new Pose(1 - step),
            PressState.Disabled when widget.Skin is null => new Pose(Opacity: 0.55f),
            _ => Pose.Rest,
        };
    }

    public static void DrawWorking(Painter painter, Widget widget)
    {
        // Work shorter than the delay passes without a spinner.
        if (painter.Time - widget.Memory.WorkStartedAt < SpinnerDelay) return;
        var radius = Math.Min(18, widget.Bounds.Height * 0.35f);
        Spinner.Draw(painter, new SKPoint(widget.Bounds.MidX, widget.Bounds.MidY), radius);
    }
}
