using SkiaSharp;

namespace Ninefold.Engine.Ink;

/// <summary>
/// Pictures baked on first use; the longest unused are dropped to stay within a budget of bytes. Between frames,
/// <see cref="Gather"/> moves them onto the graphics card, the small ones onto shared sheets, which it draws far
/// faster. Once frames are counted so, what the current frame uses is never dropped: a screen that needs more than
/// the budget overruns it rather than baking everything again on every frame.
/// </summary>
public sealed class ImageCache(long budget)
{
    private readonly Dictionary<Key, Entry> entries = [];
    private readonly LinkedList<Holder> byLastUse = [];
    private readonly List<Key> loose = [];
    private readonly Lock gate = new();
    private Holder? filling;
    private long bytes;
    private int frame;

    /// <summary>The drawing fitted into an image of the given size in pixels.</summary>
    public Sprite Get(InkDrawing drawing, int width, int height) =>
        Find(drawing, width, height)
        ?? Get(drawing, width, height, canvas => drawing.Draw(canvas, SKRect.Create(width, height)));

    /// <summary>What <paramref name="draw"/> paints, which must depend on nothing but the subject and size.</summary>
    public Sprite Get(object subject, int width, int height, Action<SKCanvas> draw) =>
        Find(subject, width, height) ?? Keep(new Key(subject, width, height), Bake(width, height, draw));

    /// <summary>The picture if it is baked already, for callers that ration their baking.</summary>
    public Sprite? Find(object subject, int width, int height)
    {
        lock (gate)
        {
            if (!entries.TryGetValue(new Key(subject, width, height), out var entry)) return null;
            Touch(entry.Holder);
            return entry.Sprite;
        }
    }

    /// <summary>
    /// Moves the pictures baked since the last call onto the card, if one is given, the small ones onto sheets, and
    /// lets go of their copies in memory. Call it between frames, on the one thread that draws: it disposes of the
    /// images it replaces, and a sheet must not change while a frame draws from it.
    /// </summary>
    public void Gather(GRContext? card)
    {
        lock (gate)
        {
            var renewed = new HashSet<Holder>();
            foreach (var key in loose)
            {
                if (!entries.TryGetValue(key, out var entry) || entry.Holder.Sheet is not null) continue;
                if (Sheet.Takes(entry.Sprite.Image)) renewed.Add(PutOnSheet(key, entry, card));
                else if (card is not null) SendToCard(key, entry, card);
            }

            loose.Clear();
            foreach (var sheet in renewed) Renew(sheet);
            Trim();
            frame++;
        }
    }

    private static SKImage Bake(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private Sprite Keep(Key key, SKImage image)
    {
        lock (gate)
        {
            if (entries.TryGetValue(key, out var raced)) return raced.Sprite;
            var holder = new Holder([key], image.Info.BytesSize, sheet: null) { Image = image };
            var sprite = new Sprite(image, image.Info.Rect);
            entries[key] = new Entry(sprite, holder);
            Track(holder);
            loose.Add(key);
            Trim();
            return sprite;
        }
    }

    private Holder PutOnSheet(Key key, Entry entry, GRContext? card)
    {
        var holder = filling ?? Open(card);
        if (holder.Sheet!.Add(entry.Sprite.Image) is not { } place)
        {
            holder = Open(card);
            place = holder.Sheet!.Add(entry.Sprite.Image)!.Value;
        }

        Drop(entry.Holder);
        entry.Holder.Release();
        holder.Keys.Add(key);
        entries[key] = new Entry(entry.Sprite with { Source = place }, holder);
        return holder;
    }

    private void SendToCard(Key key, Entry entry, GRContext card)
    {
        if (entry.Sprite.Image.ToTextureImage(card) is not { } texture) return;
        entry.Holder.Release();
        entry.Holder.Image = texture;
        entries[key] = entry with { Sprite = entry.Sprite with { Image = texture } };
    }

    private Holder Open(GRContext? card)
    {
        filling = new Holder([], Sheet.Bytes, new Sheet(card));
        Track(filling);
        return filling;
    }

    // Every picture on the sheet moves to its new image.
    private void Renew(Holder holder)
    {
        var image = holder.Sheet!.Renew();
        foreach (var key in holder.Keys)
        {
            var entry = entries[key];
            entries[key] = entry with { Sprite = entry.Sprite with { Image = image } };
        }
    }

    private void Track(Holder holder)
    {
        holder.Node = byLastUse.AddLast(holder);
        holder.LastUse = frame;
        bytes += holder.Bytes;
    }

    private void Touch(Holder holder)
    {
        byLastUse.Remove(holder.Node!);
        byLastUse.AddLast(holder.Node!);
        holder.LastUse = frame;
    }

    private void Drop(Holder holder)
    {
        byLastUse.Remove(holder.Node!);
        bytes -= holder.Bytes;
    }

    private void Trim()
    {
        while (bytes > budget && byLastUse.First?.Value is { } oldest && MayDrop(oldest))
        {
            Drop(oldest);
            foreach (var key in oldest.Keys) entries.Remove(key);
            if (oldest == filling) filling = null;

            // Without frames another thread may be drawing it, so it is left to the collector.
            if (frame > 0) oldest.Release();
        }
    }

    // Without frames it keeps the latest picture; with them, all that the frame drew.
    private bool MayDrop(Holder holder) => frame > 0 ? holder.LastUse < frame : byLastUse.Count > 1;

    private readonly record struct Key(object Subject, int Width, int Height);

    private readonly record struct Entry(Sprite Sprite, Holder Holder);

    /// <summary>What is dropped at once: one loose picture, or a sheet with all of its pictures.</summary>
    private sealed class Holder(List<Key> keys, long bytes, Sheet? sheet)
    {
        public List<Key> Keys => keys;

        public long Bytes => bytes;

        public Sheet? Sheet => sheet;

        public LinkedListNode<Holder>? Node { get; set; }

        /// <summary>The last frame that drew from it.</summary>
        public int LastUse { get; set; }

        /// <summary>The image of a loose picture.</summary>
        public SKImage? Image { get; set; }

        public void Release()
        {
            Image?.Dispose();
            sheet?.Dispose();
        }
    }
}
