namespace Ninefold.Screens.Navigation;

/// <summary>A page that explains itself at the first visit, and again whenever its help button is pressed.</summary>
public abstract class TipPage : GameScreen
{
    protected abstract TipPopup Tip { get; }

    protected FlexWidget TipButton() => ToolButton(Icon.Help, ShowTip).Tooltip(Texts[CommonLabel.Help]);

    protected void ShowTipOnce(Stored<bool> seen)
    {
        if (seen) return;
        seen.Value = true;
        ShowTip();
    }

    /// <param name="cell">Of <see cref="Standing.TipsSeen"/>.</param>
    protected void ShowTipOnce(int cell)
    {
        if (Player.Standing.TipsSeen[cell]) return;
        Player.Standing.TipsSeen[cell] = true;
        ShowTip();
    }

    private void ShowTip() => Nav.Open(Tip);
}
