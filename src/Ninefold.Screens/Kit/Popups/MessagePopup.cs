namespace Ninefold.Screens.Kit.Popups;

/// <summary>A refusal, a result or an error, to be read and dismissed.</summary>
public sealed class MessagePopup(Texts texts, string message) : Screen
{
    public override bool IsPopup => true;

    public string Message => message;

    public string? Title { get; init; }

    public bool IsError { get; init; }

    protected override Widget Build() => PopupFrame(
        Title ?? texts[CommonLabel.Notice],
        Close,
        Row(Picture(IsError ? Icon.Warning : Icon.Info, 72), Text(message, 21).Grow()).Gap(20).Pad(10, 8),
        Actions(Button(texts[CommonLabel.Ok], Close).Submits()));
}
