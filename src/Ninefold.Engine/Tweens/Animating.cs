/*
 * Adds chainable methods to widgets, each returning the widget itself. Posed and Faded change its
 * pose at once; the others go through Moved, which only stores a function of the widget's memory
 * and the time in Motions, to be evaluated later. Entrances get their delay and fixed length from
 * Entering, and end at Pose.Rest.
 */
using Ninefold.Engine.Widgets;

namespace Ninefold.Engine.Tweens;

/// <summary>Movements that a widget makes by itself, timed from when it first appeared.</summary>
public static class Animating
{
    private const float EntranceSeconds = 0.3f;
    private const float PunchSeconds = 0.35f;

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Poses the widget by its age in seconds.</summary>
        public T Animate(Func<float, Pose> poseAt) => widget.Moved((memory, time) => poseAt(time - memory.BornAt));

        public T Posed(Pose pose)
        {
            widget.Pose = widget.Pose.And(pose);
            return widget;
        }

        public T Faded(float opacity) => widget.Posed(new Pose(Opacity: opacity));

        // Opacity is full at a third of the entrance, when the scale is about 0.96 and has yet to
        // overshoot.
        public T PopIn(float delay = 0) =>
            widget.Entering(delay, progress => new Pose(Ease.Back(progress), Ease.Linear(progress * 3)));

        public T FadeIn(float delay = 0) => widget.Entering(delay, progress => new Pose(Opacity: Ease.Out(progress)));

        public T SlideIn(float fromX, float fromY, float delay = 0) => widget.Entering(delay, progress =>
        {
            var left = 1 - Ease.Out(progress);
            return new Pose(Opacity: 1 - left, X: fromX * left, Y: fromY * left);
        });

        public T Pulse(float amount = 0.05f) => widget.Animate(age => new Pose(1 + (amount * MathF.Sin(age * 5))));

        public T Bob(float height = 5) => widget.Animate(age => new Pose(Y: height * MathF.Sin(age * 3)));

        public T Spin(float degreesPerSecond) => widget.Animate(age => new Pose(Degrees: age * degreesPerSecond));

        /// <summary>Swells for a moment whenever the value changes.</summary>
        public T PunchOn(object value, float amount = 0.25f) => widget.Moved((memory, time) =>
            new Pose(1 + (amount * Ease.Punch((time - memory.ChangedAt(value, time)) / PunchSeconds))));

        // During the delay progress is negative, which the Ease curves clamp to 0, so the widget
        // waits in its starting pose. With a delay of 0.2, an age of 0.35 gives a progress of 0.5.
        private T Entering(float delay, Func<float, Pose> poseAt) => widget.Animate(age =>
            age >= delay + EntranceSeconds ? Pose.Rest : poseAt((age - delay) / EntranceSeconds));

        private T Moved(Func<WidgetMemory, float, Pose> motion)
        {
            (widget.Motions ??= []).Add(motion);
            return widget;
        }
    }
}
