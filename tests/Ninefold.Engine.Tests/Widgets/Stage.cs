/*
 * Ties a UiHost to a UiDriver and makes the given builder its page, so that tests can act by
 * widget or by coordinates. The static helpers share one text style and one plate, which keeps
 * looks out of the tests.
 */
using Ninefold.Engine.Drawing;
using Ninefold.Engine.Editing;
using Ninefold.Engine.Hosting;
using Ninefold.Engine.Typography;
using Ninefold.Engine.Widgets;
using Ninefold.Harness;
using SkiaSharp;

namespace Ninefold.Engine.Tests.Widgets;

/// <summary>A host showing one page, and bare widgets to put on it.</summary>
internal sealed class Stage
{
    private static readonly TextStyle Style = new(20, SKColors.White);
    private static readonly Plate Plate = new(SKColors.Gray, 8);

    public Stage(Func<Widget> build)
    {
        // Host is created by its property initializer, which runs before this body, so the driver
        // can take it here.
        Ui = new UiDriver(Host);
        Host.Screens.Reset(Screen.Page(_ => build()));
    }

    public UiHost Host { get; } = new();

    public UiInput Input => Host.Input;

    public UiDriver Ui { get; }

    /// <summary>
    /// Single throws unless exactly one widget bears the name, so names must be unique on the page.
    /// </summary>
    public SKRect this[string name] =>
        Host.Inspect()[0].SelfAndDescendants().Single(widget => widget.Name == name).Bounds;

    public static TextWidget Words(string text) => Engine.Widgets.Ui.Text(text, Style);

    public static Widget Box(string name) => Engine.Widgets.Ui.Stack().Named(name);

    public static FieldWidget Field(string text, Action<string> onChange, string hint = "field") =>
        new(text, onChange, hint, new FieldLook(Style, default, default, Plate, Plate));

    public void Drag(SKPoint from, SKPoint to)
    {
        Input.PointerMove(from.X, from.Y);
        Input.PointerDown();
        Input.PointerMove(to.X, to.Y);
        // The pointer stays down for half a second, so every drag or ClickAt also moves the clock.
        Ui.Advance(0.5f);
        Input.PointerUp();
    }

    public void ClickAt(float x, float y) => Drag(new SKPoint(x, y), new SKPoint(x, y));
}
