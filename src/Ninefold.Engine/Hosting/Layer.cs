using Ninefold.Engine.Drawing;
using Ninefold.Engine.Tweens;
using Ninefold.Engine.Widgets;
using SkiaSharp;

namespace Ninefold.Engine.Hosting;

/// <summary>The widgets that one screen or overlay built last, and its way of coming into view.</summary>
internal sealed class Layer(UiHost host, Func<Widget?> build, Align align, bool isPopup = false)
{
    private const float EntranceSeconds = 0.2f;

    private static readonly SKColor Dusk = new(0x12, 0x0a, 0x24, 0xc0);

    private readonly LayoutPass pass = new(host);
    private bool failing;

    public float OpenedAt { get; } = host.Time;

    /// <summary>When a page last came to the front, or null for what appears without ceremony.</summary>
    public float? ShownAt { get; set; }

    public Widget? Root { get; private set; }

    private float Progress => (host.Time - ShownAt) / EntranceSeconds ?? 1;

    public void LayOut(int extraRows) => Guard(() =>
    {
        Root = null;
        var root = build();
        pass.Run(root ?? Ui.Stack(), align, extraRows);
        Root = root;
    });

    public IReadOnlyList<ScreenText> CollectTexts()
    {
        pass.Rewording ??= new Rewording();
        LayOut(extraRows: int.MaxValue);
        var texts = Root?.SelfAndDescendants().OfType<TextWidget>() ?? [];
        return [.. texts.Select(text => text.Wording).OfType<ScreenText>()];
    }

    public void DimWhatIsUnder(Painter painter) => Dim(painter, Ease.Out(Progress));

    /// <summary>A pop-up dims what is under it, unless that has been done.</summary>
    public void Draw(Painter painter, bool isDimmed = false)
    {
        var saved = painter.Frame.Save();
        if (isPopup && !isDimmed) DimWhatIsUnder(painter);
        if (isPopup && Progress < 1)
        {
            new Pose(float.Lerp(0.8f, 1, Ease.Back(Progress))).Apply(painter.Frame, UiHost.Canvas);
        }

        if (Guard(() => DrawRoot(painter)) && Root is not null) failing = false;
        painter.Opacity = 1;
        painter.Frame.RestoreToCount(saved);
        if (!isPopup && Progress < 1) Dim(painter, 1 - Ease.Out(Progress));
    }

    private void DrawRoot(Painter painter)
    {
        Root?.Draw(painter);
        pass.DrawRaised(painter);
    }

    private static void Dim(Painter painter, float amount) =>
        painter.Fill(UiHost.Canvas, Dusk.WithAlpha((byte)(Dusk.Alpha * amount)));

    // A broken screen fails again every frame, which is worth one report.
    private bool Guard(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (host.HearsFaults)
        {
            var isNews = !failing;
            failing = true;
            if (isNews) host.Report(fault);
            return false;
        }
    }
}
