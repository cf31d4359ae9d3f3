using SkiaSharp;

namespace Ninefold.Engine.Ink;

/// <summary>Pictures baked on first use; the longest unused are dropped to stay within a budget of bytes.</summary>
public sealed class ImageCache(long budget)
{
    private readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> entries = [];
    private readonly LinkedList<(Key Key, SKImage Image)> byLastUse = [];
    private readonly Lock gate = new();
    private long bytes;

    /// <summary>The drawing fitted into an image of the given size in pixels.</summary>
    public SKImage Get(InkDrawing drawing, int width, int height) =>
        Find(drawing, width, height)
        ?? Get(drawing, width, height, canvas => drawing.Draw(canvas, SKRect.Create(width, height)));

    /// <summary>What <paramref name="draw"/> paints, which must depend on nothing but the subject and size.</summary>
    public SKImage Get(object subject, int width, int height, Action<SKCanvas> draw) =>
        Find(subject, width, height) ?? Keep(new Key(subject, width, height), Bake(width, height, draw));

    /// <summary>The image if it is baked already, for callers that ration their baking.</summary>
    public SKImage? Find(object subject, int width, int height)
    {
        lock (gate)
        {
            if (!entries.TryGetValue(new Key(subject, width, height), out var entry)) return null;
            byLastUse.Remove(entry);
            byLastUse.AddLast(entry);
            return entry.Value.Image;
        }
    }

    private static SKImage Bake(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private SKImage Keep(Key key, SKImage image)
    {
        lock (gate)
        {
            if (entries.TryGetValue(key, out var raced)) return raced.Value.Image;
            entries[key] = byLastUse.AddLast((key, image));
            bytes += image.Info.BytesSize;

            // A dropped image may still be in use this frame, so it is left to the collector.
            while (bytes > budget && byLastUse.Count > 1)
            {
                var (oldKey, oldImage) = byLastUse.First!.Value;
                byLastUse.RemoveFirst();
                entries.Remove(oldKey);
                bytes -= oldImage.Info.BytesSize;
            }

            return image;
        }
    }

    private readonly record struct Key(object Subject, int Width, int Height);
}
