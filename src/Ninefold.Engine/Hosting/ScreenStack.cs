namespace Ninefold.Engine.Hosting;

/// <summary>The open pages and pop-ups, bottom first, and the pop-ups that wait their turn.</summary>
public sealed class ScreenStack(UiHost host)
{
    private readonly List<Screen> open = [];
    private readonly List<Screen> waiting = [];
    private Screen? announced;

    public IReadOnlyList<Screen> All => open;

    public Screen? Top => open.LastOrDefault();

    /// <summary>The top page and the pop-ups over it.</summary>
    public IReadOnlyList<Screen> Visible => open[Math.Max(0, open.FindLastIndex(screen => !screen.IsPopup))..];

    /// <summary>Closes everything, forgets the queue and starts again from one page.</summary>
    public void Reset(Screen root)
    {
        Screen[] closing = [.. open];
        open.Clear();
        foreach (var screen in closing.Reverse()) screen.Leave();
        waiting.Clear();
        Open(root);
    }

    /// <summary>Puts a screen on top at once: for what the player asked for.</summary>
    public void Open(Screen screen)
    {
        if (screen.IsOpen) return;
        open.Add(screen);
        screen.Enter(host);
        screen.Layer?.ShownAt = host.Time;
        host.Invalidate();
    }

    /// <summary>Opens a pop-up once the one queued before it has closed: for what the game announces.</summary>
    public void Enqueue(Screen popup) => waiting.Add(popup);

    /// <summary>Closes one screen wherever it lies, except for the bottom page, which only a reset replaces.</summary>
    public void Close(Screen screen)
    {
        waiting.Remove(screen);
        if (open.IndexOf(screen) <= 0) return;
        var wasShowing = !screen.IsPopup && Visible[0] == screen;
        open.Remove(screen);
        if (wasShowing) Visible[0].Layer!.ShownAt = host.Time;
        screen.Leave();
        host.Invalidate();
    }

    public void CloseAbove(Screen screen)
    {
        foreach (var above in open.SkipWhile(other => other != screen).Skip(1).Reverse().ToList()) Close(above);
    }

    public void Back() => Top?.GoBack();

    internal void Update(float seconds)
    {
        foreach (var screen in open.ToArray())
        {
            if (screen.IsOpen) host.Run(() => screen.Advance(seconds));
        }

        if (waiting is [var next, ..] && announced?.IsOpen != true && !Visible.Any(screen => screen.HoldsPopups))
        {
            waiting.RemoveAt(0);
            Open(announced = next);
        }
    }
}
