using Ninefold.Engine.Drawing;
using Ninefold.Engine.Widgets;
using SkiaSharp;

namespace Ninefold.Engine.Hosting;

/// <summary>What a window or a test drives: it takes input and time, and draws the screens scaled to fit.</summary>
public sealed class UiHost
{
    public const int Width = 1280;
    public const int Height = 720;

    public static readonly SKRect Canvas = SKRect.Create(Width, Height);

    private readonly List<Layer> overlays = [];
    private readonly List<Task> running = [];
    private readonly Layer tooltip;
    private readonly Underlay underlay = new();
    private readonly StillStart still = new();
    private SKPoint origin;
    private float scale = 1;
    private bool isStale = true;
    private double time;

    public UiHost()
    {
        Screens = new ScreenStack(this);
        Input = new UiInput(this);
        tooltip = new Layer(this, () => Input.Tooltip(TooltipLook), Align.Stretch);
    }

    /// <summary>Raised for each click that does something, for its sound.</summary>
    public event Action? Clicked;

    /// <summary>Raised for an exception from a screen or a handler. With no listener it is thrown on.</summary>
    public event Action<Exception>? Faulted;

    public ScreenStack Screens { get; }

    public UiInput Input { get; }

    public IClipboard Clipboard { get; set; } = new LocalClipboard();

    /// <summary>The context that handlers run in, and so the one that their awaits return to.</summary>
    public SynchronizationContext? Context { get; set; }

    public Func<object, Widget>? TooltipLook { get; set; }

    /// <summary>While this says so, the screens take no input.</summary>
    public Func<bool>? IsBlocked { get; set; }

    /// <summary>Real seconds since the start.</summary>
    public float Time => (float)time;

    /// <summary>Whether a task that a handler started has yet to end.</summary>
    public bool IsWorking => running.Exists(task => !task.IsCompleted);

    internal bool HearsFaults => Faulted is not null;

    /// <summary>Adds something drawn over every screen; only its pressable widgets take clicks.</summary>
    public void AddOverlay(Func<Widget?> build) => overlays.Add(new Layer(this, build, Align.Stretch));

    /// <summary>Sets the window's size in pixels. The canvas is centred in it, between bars.</summary>
    public void Resize(int width, int height)
    {
        scale = Math.Max(0.05f, Math.Min(width / (float)Width, height / (float)Height));
        origin = new SKPoint(MathF.Round((width - (Width * scale)) / 2), MathF.Round((height - (Height * scale)) / 2));
    }

    public void Update(float seconds)
    {
        time += seconds;
        foreach (var ended in running.FindAll(task => task.IsCompleted))
        {
            running.Remove(ended);
            Run(() => ended.GetAwaiter().GetResult());
        }

        Screens.Update(seconds);
        Invalidate();
        Input.Update();
    }

    /// <summary>Lets transitions and entrances play out, without the screens hearing that time has passed.</summary>
    public void Skip(float seconds)
    {
        time += seconds;
        Invalidate();
    }

    public void Draw(SKCanvas canvas)
    {
        LayOutIfStale();
        if (!DrawFrame(canvas, mayStartStill: true)) DrawFrame(canvas, mayStartStill: false);
    }

    /// <summary>
    /// Builds afresh what a player can reach: the top screen, then the overlays. Long lists also build their first
    /// <paramref name="extraRows"/> cells, in view or not.
    /// </summary>
    public IReadOnlyList<Widget> Inspect(int extraRows = 0)
    {
        LayOut(extraRows);
        isStale = extraRows > 0;
        return [.. overlays.Prepend(Screens.Top?.Layer).Select(layer => layer?.Root).OfType<Widget>()];
    }

    /// <summary>
    /// The place nearest the wanted one, moved only up or down, where something floating over the top screen hides none
    /// of its words, nor the area it is about.
    /// </summary>
    public SKRect ClearOfWords(SKRect wanted, SKRect? about = null) =>
        ClearOfWords(wanted, about is { } kept ? [kept] : []);

    /// <summary>As the other, keeping clear of several areas besides the words.</summary>
    public SKRect ClearOfWords(SKRect wanted, IReadOnlyList<SKRect> kept)
    {
        LayOutIfStale();
        if (Screens.Top?.Layer?.Root is not { } root) return wanted;
        return WordClearance.Nearest(wanted, [.. WordClearance.WordsIn(root), .. kept]);
    }

    /// <summary>The size that a widget floating over everything asks for.</summary>
    public static SKSize SizeOf(Widget widget) => widget.Measure(Canvas.Size);

    /// <summary>The texts of the top screen in tree order, those scrolled out of view included.</summary>
    public IReadOnlyList<ScreenText> CollectTexts()
    {
        Invalidate();
        return Screens.Top?.Layer?.CollectTexts() ?? [];
    }

    /// <summary>Runs an action in the handlers' context, reporting its failure.</summary>
    public void Run(Action action) => Run(action.AsTask());

    /// <summary>Starts a task in the handlers' context, reporting its failure whenever that comes.</summary>
    public Task Run(Func<Task> action)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context ?? previous);
        try
        {
            var task = action();
            if (task.IsCompleted) task.GetAwaiter().GetResult();
            else running.Add(task);
            return task;
        }
        catch (Exception fault) when (HearsFaults)
        {
            Report(fault);
            return Task.CompletedTask;
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
            Invalidate();
        }
    }

    internal void Report(Exception fault) => Faulted?.Invoke(fault);

    internal void SoundClick() => Clicked?.Invoke();

    internal void Invalidate() => isStale = true;

    internal SKPoint ToCanvas(float x, float y) => new((x - origin.X) / scale, (y - origin.Y) / scale);

    /// <summary>The trees that take input, front first.</summary>
    internal IEnumerable<Widget> Reachable()
    {
        LayOutIfStale();
        var top = IsBlocked?.Invoke() == true ? null : Screens.Top?.Layer;
        return overlays.Prepend(top).Reverse().Select(layer => layer?.Root).OfType<Widget>();
    }

    /// <summary>Draws everything, and answers false if a frame that started from the still start strayed from it.</summary>
    private bool DrawFrame(SKCanvas canvas, bool mayStartStill)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var painter = new Painter(canvas, scale, Time) { Still = still };
        // The kept picture covers every pixel, so a frame that starts from it has nothing to clear.
        if (!still.Begin(canvas, mayStartStill)) canvas.Clear(SKColors.Black);
        canvas.Translate(origin);
        canvas.Scale(scale);
        canvas.ClipRect(Canvas);
        DrawScreens(painter);
        foreach (var overlay in overlays) overlay.Draw(painter);
        tooltip.LayOut(extraRows: 0);
        tooltip.Draw(painter);
        still.End(canvas);
        return !still.IsAbandoned;
    }

    private void DrawScreens(Painter painter)
    {
        // A page that holds pop-ups back is one that plays on by itself, so it stays alive under those it allows.
        var visible = Screens.Visible;
        var layers = visible.Select(screen => screen.Layer!).ToList();
        if (visible is [{ HoldsPopups: false }, _, ..])
        {
            underlay.Draw(painter, layers[..^1], layers[^1]);
            layers[^1].Draw(painter, isDimmed: true);
        }
        else
        {
            underlay.Forget();
            foreach (var layer in layers) layer.Draw(painter);
        }
    }

    private void LayOutIfStale()
    {
        if (isStale) LayOut(extraRows: 0);
    }

    private void LayOut(int extraRows)
    {
        isStale = false;
        foreach (var screen in Screens.Visible) screen.Layer?.LayOut(extraRows);
        foreach (var overlay in overlays) overlay.LayOut(extraRows);
        Input.Rehover();
    }
}
