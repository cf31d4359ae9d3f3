namespace Ninefold.Screens.Kit;

/// <summary>A screen whose top is its art, so that passing lines show lower down.</summary>
public interface IKeepsTopClear
{
    float ToastsFrom { get; }
}

/// <summary>Lines that show for a moment at the top of the canvas and need no answer.</summary>
public sealed class Toasts
{
    private const float Seconds = 2.6f;
    private const float FadeSeconds = 0.3f;
    private const int MostAtOnce = 3;
    private const float From = 84;

    private static readonly Plate Plate = new(0xf22d2158, 0xf21d1233, 24) { Outline = (Palette.Gold, 2) };

    private readonly List<(Func<string> Text, float Until, int Number)> lines = [];
    private readonly UiHost host;
    private int shownSoFar;

    public Toasts(UiHost host)
    {
        this.host = host;
        host.AddOverlay(Build);
    }

    /// <summary>A line that shows already starts afresh rather than twice.</summary>
    public void Show(Func<string> text)
    {
        var words = text();
        lines.RemoveAll(line => line.Text() == words);
        lines.Add((text, host.Time + Seconds, shownSoFar++));
        if (lines.Count > MostAtOnce) lines.RemoveAt(0);
    }

    private Widget? Build()
    {
        lines.RemoveAll(line => line.Until <= host.Time);
        if (lines.Count == 0) return null;
        var from = (host.Screens.Top as IKeepsTopClear)?.ToastsFrom ?? From;
        return Column(lines.Select(line => Text(line.Text(), 20)
            .Centered()
            .Pad(28, 10)
            .MaxWidth(900)
            .Background(Plate)
            .Keyed(line.Number)
            .SlideIn(0, -24)
            .Faded(Math.Min(1, (line.Until - host.Time) / FadeSeconds)))).Gap(6).Pad(0, from, 0, 0);
    }
}
