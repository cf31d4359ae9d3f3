namespace Ninefold.Game.Session;

/// <summary>The way from the rules to the player's eyes: notices wait here until the screens take them.</summary>
public sealed class Notices(Texts texts)
{
    /// <summary>Shown as it stands in every language.</summary>
    public const string GeneralError = "An error has occured, please try again later";
    public const string ShortError = "Error";

    private readonly Queue<Notice> waiting = [];

    public void Post(Notice notice) => waiting.Enqueue(notice);

    /// <summary>Shows a <see cref="Message"/> or a label on the message panel.</summary>
    public void Show(Enum message) => Show(texts[message]);

    public void Show(string text) => Post(new MessageNotice(text));

    public void Toast(string text) => Post(new ToastNotice(() => text));

    public void Toast(Enum message) => Post(new ToastNotice(() => texts[message]));

    /// <summary>Shows the reason and answers false, so that a rule can refuse in one line.</summary>
    public bool Refuse(Enum reason) => Refuse(texts[reason]);

    /// <summary>The same for a text that the server or the rule gives as it stands.</summary>
    public bool Refuse(string reason)
    {
        Show(reason);
        return false;
    }

    public Notice? TakeNext() => waiting.TryDequeue(out var notice) ? notice : null;
}
