using Ninefold.Engine.Drawing;
using Ninefold.Engine.Hosting;
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>Lays out one screen again and again, handing each new widget the memory of the one it replaces.</summary>
internal sealed class LayoutPass(UiHost host)
{
    private readonly Dictionary<long, WidgetMemory> memories = [];
    private readonly List<(Widget Widget, SKMatrix Matrix, SKRectI Clip, float Opacity)> raised = [];
    private long pass;

    public UiHost Host => host;

    /// <summary>How many rows of a long list are built from its start, besides those in view.</summary>
    public int ExtraRows { get; private set; }

    /// <summary>Whether the raised widgets are being drawn, after all the others.</summary>
    public bool IsDrawingRaised { get; private set; }

    /// <summary>Null until someone collects the screen's texts.</summary>
    public Rewording? Rewording { get; set; }

    public void Run(Widget root, Align align, int extraRows)
    {
        pass++;
        raised.Clear();
        ExtraRows = extraRows;
        Rewording?.StartOver();
        Rewording?.Apply(root);
        root.Attach(this, parent: null, index: 0);
        root.Place(UiHost.Canvas, align, align);
        foreach (var (id, memory) in memories)
        {
            if (memory.LastPass != pass) memories.Remove(id);
        }
    }

    /// <summary>Puts off drawing a raised widget, noting where the painter stands.</summary>
    public void Raise(Widget widget, Painter painter) =>
        raised.Add((widget, painter.Frame.TotalMatrix, painter.Frame.DeviceClipBounds, painter.Opacity));

    public void DrawRaised(Painter painter)
    {
        IsDrawingRaised = true;
        var canvas = painter.Frame;
        foreach (var (widget, matrix, clip, opacity) in raised)
        {
            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(clip);
            canvas.SetMatrix(matrix);
            painter.Opacity = opacity;
            widget.Draw(painter);
            canvas.RestoreToCount(saved);
        }

        raised.Clear();
        IsDrawingRaised = false;
    }

    public WidgetMemory Recall(long id)
    {
        if (!memories.TryGetValue(id, out var memory)) memories[id] = memory = new WidgetMemory(host.Time);
        memory.LastPass = pass;
        return memory;
    }
}
