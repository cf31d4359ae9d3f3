/*
 * Checks number shortening, the confirm popup and toasts from the screen kit. The popup and toast
 * tests run on a UiHost that a UiDriver presses, clicks and moves forward in time. xUnit builds a
 * new instance for each case, so the constructor hands each one a fresh host with an empty page.
 */
using Ninefold.Engine.Hosting;
using Ninefold.Engine.Widgets;
using Ninefold.Game.Localization;
using Ninefold.Harness;
using Ninefold.Screens.Kit;
using Ninefold.Screens.Kit.Popups;

namespace Ninefold.Screens.Tests.Kit;

public class KitTests
{
    private readonly UiDriver ui = new(new UiHost());

    public KitTests() => ui.Host.Screens.Reset(Screen.Page(_ => Ui.Stack()));

    /// <summary>
    /// Digits are cut, not rounded: 3,419,999 is 3.419999 million and shows 3.41M. The
    /// long.MinValue case matters because its negation does not fit a long.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99,999")]
    [InlineData(100_000, "100K")]
    [InlineData(999_999, "999K")]
    [InlineData(3_419_999, "3.41M")]
    [InlineData(-12_560_000_000, "-12.5B")]
    [InlineData(long.MinValue, "-9223Q")]
    public void Amounts_are_shortened_and_never_rounded_up(long amount, string shown) =>
        Assert.Equal(shown, Amounts.Short(amount));

    [Theory]
    [InlineData(false, Key.Enter, 1, false)]
    [InlineData(false, Key.Escape, 0, false)]
    [InlineData(true, Key.Enter, 0, true)]
    public void Enter_confirms_once_unless_something_would_be_destroyed(bool destroys, Key key, int times, bool stays)
    {
        var confirmed = 0;
        var popup = new ConfirmPopup(new Texts(), "Sure?", () => confirmed++) { Destroys = destroys };
        ui.Host.Screens.Open(popup);

        // The second press finds the popup closed by the first, so the count stays at one.
        ui.Press(key);
        ui.Press(key);

        Assert.Equal((times, stays), (confirmed, popup.IsOpen));
    }

    [Fact]
    public void A_toast_passes_by_itself_and_lets_clicks_through()
    {
        var clicked = false;
        ui.Host.Screens.Reset(Screen.Page(_ => Ui.Stack(Buttons.Button("Go", () => clicked = true).At(640, 105))));

        new Toasts(ui.Host).Show(() => "+5 Points");
        ui.Click("Go");
        Assert.True(clicked && ui.Shows("+5 Points"));

        ui.Advance(3);
        Assert.False(ui.Shows("+5 Points"));
    }
}
