namespace Ninefold.Screens.Kit.Popups;

/// <summary>Asks before something is spent or lost. It closes before it acts, so it can act only once.</summary>
public sealed class ConfirmPopup(Texts texts, string question, Func<Task> confirm) : Screen
{
    public ConfirmPopup(Texts texts, string question, Action confirm)
        : this(texts, question, confirm.AsTask())
    {
    }

    public override bool IsPopup => true;

    public string? Title { get; init; }

    /// <summary>Builds what the question is about, such as a hero's card.</summary>
    public Func<Widget>? Subject { get; init; }

    public Reward? Price { get; init; }

    /// <summary>Makes the button red, and keeps Enter from pressing it.</summary>
    public bool Destroys { get; init; }

    protected override Widget Build()
    {
        var (label, role) = (texts[CommonLabel.Yes], Destroys ? ButtonRole.Danger : ButtonRole.Main);
        var yes = Price is { } price ? PriceButton(price, Accept, label, role: role) : Button(label, Accept, role);
        return PopupFrame(
            Title ?? texts[CommonLabel.Confirm],
            Close,
            Subject?.Invoke(),
            Text(question, 21).Centered().MinHeight(Subject is null ? 84 : 0),
            Actions(Button(texts[CommonLabel.No], Close), Destroys ? yes : yes.Submits()));
    }

    private Task Accept()
    {
        Close();
        return confirm();
    }
}
