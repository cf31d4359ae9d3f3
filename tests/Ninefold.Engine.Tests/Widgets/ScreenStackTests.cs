/*
 * Drives a hosted screen stack by key, pointer and clock, then checks the texts on show, the
 * callbacks that ran and the pixels drawn. Each test makes its own Stage, whose home page is built
 * from a lambda, so a captured local that changes also changes what the page shows. Time moves
 * only when the driver is told to advance, or inside a helper that does it, so opening or changing
 * something is followed by such a step before the check.
 */
using Ninefold.Engine.Drawing;
using Ninefold.Engine.Hosting;
using Ninefold.Engine.Widgets;
using Ninefold.Harness;
using SkiaSharp;
using static Ninefold.Engine.Tests.Widgets.Stage;
using static Ninefold.Engine.Widgets.Ui;

namespace Ninefold.Engine.Tests.Widgets;

public class ScreenStackTests
{
    [Fact]
    public void Queued_popups_show_one_at_a_time_and_escape_never_closes_the_last_page()
    {
        var stage = new Stage(() => Words("home"));
        stage.Host.Screens.Open(Screen.Page(_ => Words("shop")));
        stage.Host.Screens.Enqueue(Screen.Popup(_ => Words("first")));
        stage.Host.Screens.Enqueue(Screen.Popup(_ => Words("second")));
        stage.Ui.Advance(1);

        // Each text is checked before Escape is pressed. The third press leaves the shop, the
        // fourth lands on home, and the repeated "home" shows that it closed nothing.
        foreach (var expected in (string[])["first", "second", "shop", "home", "home"])
        {
            Assert.Equal([expected], stage.Ui.Texts);
            stage.Ui.Press(Key.Escape);
        }
    }

    [Fact]
    public void A_popup_shields_the_page_and_closes_on_a_click_beside_it()
    {
        var (clicks, text) = (0, "");
        var stage = new Stage(() =>
            Column(Field(text, typed => text = typed), Box("all").Grow().OnClick(() => clicks++)));
        var popup = Screen.Popup(_ => Box("popup").Size(300, 200));
        // The field takes the focus before the popup opens, so the typed "x" would reach it if the
        // popup did not hold keys back.
        stage.Ui.Click("field");
        stage.Host.Screens.Open(popup);

        stage.Ui.Type("x");
        stage.ClickAt(640, 360);
        Assert.True(popup.IsOpen);

        // This point lies 540 away from the first click, more than the popup's width of 300, so it
        // cannot be inside as well. The closing click must not reach the page, hence zero clicks.
        stage.ClickAt(100, 360);
        Assert.Equal((false, 0, ""), (popup.IsOpen, clicks, text));
    }

    [Fact]
    public void The_page_under_a_popup_is_drawn_again_only_when_its_words_change()
    {
        var (balance, draws) = (5, 0);
        var stage = new Stage(() => Column(Words($"{balance}"), Custom((_, _) => draws++)));
        stage.Host.Screens.Open(Screen.Popup(_ => Words("popup")));
        Screenshots.Png(stage.Host);
        stage.Ui.Advance(1);
        // The tuple is filled from left to right, so the draw count already includes the drawing
        // made for this reference picture.
        var (live, drawsSoFar) = (Screenshots.Png(stage.Host), draws);

        Assert.Equal(live, Screenshots.Png(stage.Host));
        Assert.Equal(drawsSoFar, draws);

        // The page's words go from 5 to 6 on the next build, which must show through under the
        // popup.
        balance++;
        stage.Ui.Advance(0.1f);
        Assert.NotEqual(live, Screenshots.Png(stage.Host));
    }

    [Fact]
    public void A_screen_that_cannot_be_built_is_reported_once_and_can_be_left()
    {
        var (stage, faults) = (new Stage(() => Words("home")), 0);
        stage.Host.Faulted += _ => faults++;
        stage.Host.Screens.Open(Screen.Page(_ => throw new InvalidOperationException()));

        // Three rounds of both update and drawing would raise the count above one if the fault
        // were reported per frame or per phase.
        for (var frame = 0; frame < 3; frame++)
        {
            stage.Ui.Advance(0.1f);
            Screenshots.Png(stage.Host);
        }

        stage.Ui.Press(Key.Escape);
        Assert.Equal((1, "home"), (faults, stage.Ui.Texts[0]));
    }

    [Fact]
    public void The_canvas_is_drawn_between_bars_and_a_stretched_plate_has_no_seams_at_an_odd_scale()
    {
        var stage = new Stage(() => Stack().Background(new Plate(SKColors.Red, 20)));
        using var bitmap = new SKBitmap(1001, 1000);
        using var canvas = new SKCanvas(bitmap);
        stage.Host.Resize(bitmap.Width, bitmap.Height);
        stage.Ui.Advance(1);

        stage.Host.Draw(canvas);

        // The bitmap is almost square, so the wide canvas leaves bars above and below. Row 200
        // falls in the upper bar and row 500 crosses the canvas.
        Assert.Equal(SKColors.Black, bitmap.GetPixel(500, 200));
        // The range covers columns 2 to 998, leaving out two at either edge. A blended column
        // anywhere between them would not be pure red.
        Assert.All(Enumerable.Range(2, 997), x => Assert.Equal(SKColors.Red, bitmap.GetPixel(x, 500)));
    }

    [Fact]
    public void A_raised_widget_is_drawn_over_what_follows_it_in_its_own_place()
    {
        var stage = new Stage(() => Stack(
            Column(Stack().Size(100, 100).Background(new Plate(SKColors.Red, 0)).Raised(), Spacer()).Pad(50),
            Stack().Background(new Plate(SKColors.Blue, 0))));
        // At the canvas's own size, widget coordinates and pixels coincide. The padding of 50 puts
        // the red square in rows 50 to 150, so row 100 cuts through it.
        using var bitmap = new SKBitmap(UiHost.Width, UiHost.Height);
        using var canvas = new SKCanvas(bitmap);
        stage.Host.Resize(bitmap.Width, bitmap.Height);
        stage.Ui.Advance(1);

        stage.Host.Draw(canvas);

        Assert.Equal((SKColors.Red, SKColors.Blue), (bitmap.GetPixel(640, 100), bitmap.GetPixel(200, 100)));
    }
}
