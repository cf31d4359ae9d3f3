/*
 * Checks what presses, drags, the wheel and held buttons do to widgets, and what the test driver
 * allows. Handlers write to fields or locals that the screen's function reads, so a click can
 * change the screen the next event meets. Some tests send raw events in window pixels, others let
 * the driver find a widget by its text and hold or click it. Scrolling is judged by where a row
 * stands before and after.
 */
using Ninefold.Engine.Widgets;
using SkiaSharp;
using static Ninefold.Engine.Tests.Widgets.Stage;
using static Ninefold.Engine.Widgets.Ui;

namespace Ninefold.Engine.Tests.Widgets;

public class PointerTests
{
    private int clicks;

    [Fact]
    public void A_click_needs_down_and_up_on_the_widget_wherever_the_window_puts_it()
    {
        var stage = new Stage(() => Stack(Box("button").Size(100, 100).At(50, 50).OnClick(() => clicks++)));
        // The window is twice as wide as the canvas, so all is drawn at double size, and the spare
        // height of 1000 puts it 500 down. The button thus covers 0 to 200 across and 500 to 700
        // down.
        stage.Host.Resize(2560, 2440);

        stage.ClickAt(50, 50);
        stage.Drag(new SKPoint(190, 690), new SKPoint(210, 690));
        stage.Drag(new SKPoint(210, 690), new SKPoint(190, 690));
        // The pointer still rests on the button from the last drag. Losing focus in between
        // cancels the press, so the release is no click.
        stage.Input.PointerDown();
        stage.Input.LoseFocus();
        stage.Input.PointerUp();
        Assert.Equal(0, clicks);

        stage.ClickAt(190, 690);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_second_click_in_the_same_frame_meets_the_screen_as_the_first_left_it()
    {
        // The first click disables the button. No frame is advanced before the second, which must
        // be refused all the same.
        var stage = new Stage(() => Column(Words("buy").OnClick(() => clicks++)).Enabled(clicks == 0));
        stage.Input.PointerMove(10, 10);

        for (var click = 0; click < 2; click++)
        {
            stage.Input.PointerDown();
            stage.Input.PointerUp();
        }

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Holding_repeats_until_disabled_and_a_long_press_is_not_also_a_click()
    {
        var held = 0;
        var stage = new Stage(() => Column(
            Words("more").OnClick(() => clicks++).Repeating(0.4f, 0.1f).Enabled(clicks < 10),
            Words("card").OnClick(() => clicks = -1).OnLongPress(() => held++)));

        stage.Ui.Hold("more", 0.65f);
        // Held for 0.65 seconds, it fires at 0.4, 0.5 and 0.6, and letting go adds no fourth
        // click.
        Assert.Equal(3, clicks);

        stage.Ui.Hold("more", 5);
        stage.Ui.Hold("card", 2);
        // The long hold stops at 10, where the button is disabled. The card's long press counts
        // once however long it lasts, and its click would have set clicks to -1.
        Assert.Equal((10, 1), (clicks, held));
    }

    [Fact]
    public void A_widget_waits_for_its_task_whose_failure_is_reported_even_after_it_is_gone()
    {
        var (answer, shown, faults) = (new TaskCompletionSource(), true, new List<Exception>());
        var stage = new Stage(() => Column(shown ? Words("send").OnClick(Send) : null));
        stage.Host.Faulted += faults.Add;

        stage.Ui.Click("send");
        // The task of the first click is still pending, so this one is ignored and clicks stays at
        // 1.
        stage.Ui.Click("send");
        // The widget goes before its task fails, and the exception must still reach Faulted.
        shown = false;
        answer.SetException(new IOException());
        stage.Ui.Advance(0.1f);

        Assert.Equal(1, clicks);
        Assert.IsType<IOException>(Assert.Single(faults));

        Task Send()
        {
            clicks++;
            return answer.Task;
        }
    }

    [Fact]
    public void Dragging_scrolls_without_clicking_and_the_place_lasts_until_the_key_changes()
    {
        var (banner, tab) = (true, 0);
        // The banner has no height and there is no gap, so removing it moves nothing on screen but
        // changes the list's position among its siblings. The scrolled place must survive that,
        // and only a new key resets it.
        var stage = new Stage(() => Column(
            banner ? Box("banner").Height(0) : null,
            ListView(100, 90, row => Box($"{row}").OnClick(() => clicks++)).Keyed(tab)).Gap(0));
        var top = stage["5"].Top;

        stage.Drag(new SKPoint(600, 500), new SKPoint(600, 300));
        banner = false;
        Assert.Equal((0, top - 200), (clicks, stage["5"].Top));

        tab = 1;
        Assert.Equal(top, stage["5"].Top);
    }

    [Fact]
    public void The_wheel_and_the_bar_stop_at_the_ends_and_a_request_to_scroll_is_obeyed_once()
    {
        var stage = new Stage(() => Column(ListView(100, 90, row => Box($"{row}")).ScrollTo(50)).Pad(20));
        // The list fills 20 to 700, so row 50 is brought to its middle, 360.
        Assert.Equal(360, stage["50"].MidY);

        stage.Input.PointerMove(600, 300);
        stage.Input.Wheel(500);
        stage.Ui.Advance(2);
        // ScrollTo(50) is still in the screen's function, so staying at the top shows that the
        // request isn't obeyed again on a later build.
        Assert.InRange(stage["0"].Top, 20, 30);

        stage.Drag(new SKPoint(1265, 40), new SKPoint(1265, 719));
        Assert.InRange(stage["99"].Bottom, 690, 700);
    }

    [Fact]
    public void A_chat_follows_new_lines_only_while_the_player_is_at_its_end()
    {
        var lines = 20;
        var stage = new Stage(() =>
            Scroll(Column(Enumerable.Range(0, lines).Select(line => Box($"{line}").Height(90)))).StickToEnd());
        var end = stage["19"];

        lines++;
        // The new last line stands exactly where the old one stood.
        Assert.Equal(end, stage["20"]);

        stage.Drag(new SKPoint(600, 300), new SKPoint(600, 400));
        lines++;
        Assert.Equal(end.Top + 100, stage["20"].Top);
    }

    [Fact]
    public void The_driver_scrolls_to_the_right_row_and_refuses_what_a_player_could_not_press()
    {
        var stage = new Stage(() => ListView(300, 60, row =>
            Row(Words($"row {row}"), row == 7 ? null : Words("Claim").OnClick(() => clicks = row))));

        // Every row but one has a Claim, so near picks the row, which must first be scrolled into
        // view. Row 7 has none, and the driver must not settle for a neighbour's.
        stage.Ui.Click("Claim", near: "row 250");
        Assert.Equal(250, clicks);
        Assert.False(stage.Ui.CanClick("Claim", near: "row 7"));

        stage.Host.IsBlocked = () => true;
        Assert.Throws<InvalidOperationException>(() => stage.Ui.Click("Claim"));
    }
}
