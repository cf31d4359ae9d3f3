using Ninefold.Engine.Drawing;
using Ninefold.Engine.Widgets;
using SkiaSharp;

namespace Ninefold.Engine.Hosting;

/// <summary>What lies dimmed under a pop-up, kept as one picture for as long as its words stay the same.</summary>
internal sealed class Underlay
{
    /// <summary>Long enough for the dimming, a bar or a swelling balance to come to rest.</summary>
    private const float SettleSeconds = 0.5f;

    private SKImage? picture;
    private int content;
    private float changedAt;

    public void Draw(Painter painter, List<Layer> layers, Layer popup)
    {
        var canvas = painter.Frame;
        var current = ContentOf(layers, popup, canvas);
        if (current != content)
        {
            (content, changedAt) = (current, painter.Time);
            Forget();
        }

        if (picture is not null)
        {
            painter.Cover(picture, content);
            return;
        }

        foreach (var layer in layers) layer.Draw(painter);
        popup.DimWhatIsUnder(painter);
        if (painter.Time - changedAt >= SettleSeconds) picture = canvas.Surface?.Snapshot();
    }

    public void Forget()
    {
        picture?.Dispose();
        picture = null;
    }

    private static int ContentOf(List<Layer> layers, Layer popup, SKCanvas canvas)
    {
        var hash = new HashCode();
        hash.Add((popup, canvas.TotalMatrix));
        foreach (var widget in layers.SelectMany(layer => layer.Root?.SelfAndDescendants() ?? []))
        {
            hash.Add((widget.Id, widget.Name, widget.Disabled, (widget as TextWidget)?.Letters));
        }

        return hash.ToHashCode();
    }
}
