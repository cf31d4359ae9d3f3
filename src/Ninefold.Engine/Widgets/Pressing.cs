using Ninefold.Engine.Hosting;

namespace Ninefold.Engine.Widgets;

/// <summary>Makes any widget answer the pointer.</summary>
public static class Pressing
{
    extension<T>(T widget)
        where T : Widget
    {
        public T OnClick(Action click) => widget.OnClick(click.AsTask());

        /// <summary>Until the task ends it shows a spinner and takes no clicks. A failure is reported.</summary>
        public T OnClick(Func<Task> click) => widget.Pressed(press => press.Click = click);

        public T OnLongPress(Action hold) => widget.OnLongPress(hold.AsTask());

        public T OnLongPress(Func<Task> hold) => widget.Pressed(press => press.LongPress = hold);

        /// <summary>Clicks again and again while it is held and enabled.</summary>
        public T Repeating(float delay = 0.4f, float interval = 0.1f) =>
            widget.Pressed(press => press.Repeat = (delay, interval));

        /// <summary>Swallows the clicks meant for whatever lies under it.</summary>
        public T Blocking() => widget.Pressed(_ => { });

        /// <summary>Enter clicks it.</summary>
        public T Submits() => widget.Answers(Key.Enter);

        /// <summary>The key clicks it while no text field has the focus (Enter: even then, unless the field submits).</summary>
        public T Answers(Key key) => widget.Pressed(press => press.Shortcut = key);

        /// <summary>Disabling a widget disables all that it holds.</summary>
        public T Enabled(bool enabled) => widget.With(it => it.Disabled = !enabled);

        /// <summary>A text, or anything else that the host's tooltip look knows how to name.</summary>
        public T Tooltip(object? tip) => widget.With(it => it.Tip = tip);

        public T Named(string name) => widget.With(it => it.Name = name);

        private T Pressed(Action<Press> change)
        {
            change(widget.Press ??= new Press());
            return widget;
        }
    }
}
