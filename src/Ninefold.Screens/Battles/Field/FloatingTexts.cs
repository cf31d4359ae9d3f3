using Ninefold.Engine.Typography;
using Ninefold.Game.Battles;
using SkiaSharp;

namespace Ninefold.Screens.Battles.Field;

/// <summary>
/// Numbers and words rising from the units. Those of one unit queue, each waiting until the one before has risen clear
/// of it; one that meets another unit's pushes it up instead of covering it. The same words given to several units of
/// a side at once rise once, over the middle of them, rather than as a tower of copies. Words wider than their unit
/// move aside, as little as they can while still over it, so that they rise past the bars of its neighbours.
/// </summary>
internal sealed class FloatingTexts(Func<IEnumerable<UnitActor>> standing)
{
    private const float LifeSeconds = 1.2f;
    private const float FadeSeconds = 0.3f;
    private const float RiseSpeed = 46;
    private const float Gap = 2;
    private const float OutlineRoom = 4;

    // A text is born this much larger; its room is kept for it at that size, so the pop covers nothing.
    private const float PopGrowth = 0.35f;
    private const int MostWaitingForOneUnit = 4;
    private const int MostOnField = 32;

    // Big hits read big, as the heart of the fight; words say less and take less room.
    private const float WoundSize = 42;
    private const float HeavyWoundSize = 56;
    private const float WordSize = 28;
    private const float LongWordsSize = 22;
    private const int LongWords = 12;

    // Far enough down the body, small ones too, that a number has mostly faded before it reaches the health bar.
    private const float StartDepth = 0.55f;
    private const float BarRoom = 12;

    private readonly List<Floater> floaters = [];

    /// <summary>The texts in sight and where they are; those waiting their turn are not yet anywhere.</summary>
    public IEnumerable<(string Text, SKRect Area)> Shown =>
        floaters.Where(floater => floater.IsShown).Select(floater => (floater.Text, floater.Area));

    /// <summary>Every text, shown or waiting, oldest first.</summary>
    public IEnumerable<string> Words => floaters.Select(floater => floater.Text);

    public void AddWound(UnitActor actor, float amount, bool isHeavy)
    {
        var color = actor.Unit.Side == Side.Enemy ? Palette.Gold : Palette.Red;
        Add(actor, $"-{amount:##}", isHeavy ? HeavyWoundSize : WoundSize, color);
    }

    public void Add(UnitActor actor, string text, TextMood mood)
    {
        var shared = floaters.Find(floater => floater.IsFresh && floater.Text == text && floater.Joins(actor));
        if (shared is not null) Share(shared, actor);
        else Add(actor, text, size: text.Length > LongWords ? LongWordsSize : WordSize, ColorOf(mood)).IsFresh = true;
    }

    public void Update(float seconds)
    {
        foreach (var floater in floaters) floater.IsFresh = false;
        floaters.RemoveAll(floater => (floater.Age += seconds) > LifeSeconds);
        foreach (var floater in floaters.Where(floater => floater.IsShown))
        {
            if (floater.Age <= seconds) Reveal(floater);
            floater.Lift(RiseSpeed * Math.Min(seconds, floater.Age));
        }
    }

    public void Draw(Painter painter)
    {
        foreach (var floater in floaters.Where(floater => floater.IsShown))
        {
            using var restore = new SKAutoCanvasRestore(painter.Canvas);
            var (x, y) = (floater.Area.MidX, floater.Area.MidY);
            var pop = 1 + (PopGrowth * Ease.Punch(floater.Age / FadeSeconds));
            if (pop > 1) painter.Canvas.Scale(pop, pop, x, y);
            painter.Opacity = Ease.Linear((LifeSeconds - floater.Age) / FadeSeconds);
            painter.Text(floater.Text, x, y, floater.Style);
        }

        painter.Opacity = 1;
    }

    private static SKColor ColorOf(TextMood mood) => mood switch
    {
        TextMood.Gain => Palette.Green,
        TextMood.Evaded => Palette.Muted,
        TextMood.Ice => Palette.Blue,
        _ => Palette.White,
    };

    private Floater Add(UnitActor actor, string text, float size, SKColor color)
    {
        var waiting = floaters.FindAll(floater => floater.Owner == actor && !floater.IsShown);
        if (waiting.Count >= MostWaitingForOneUnit) floaters.Remove(waiting[0]);
        else if (floaters.Count >= MostOnField) floaters.RemoveAt(0);

        var style = OutlinedStyle(size, color);
        var width = text.Sum(letter => Typeface.Of(style.Heavy).Advance(letter, size)) + (2 * OutlineRoom);
        var added = new Floater(actor, text, style, new SKSize(width * (1 + PopGrowth), size * (1 + PopGrowth)));
        var start = added.StartArea();
        added.Age = -WaitBehind(floaters.FindLast(floater => floater.Owner == actor), start.Bottom, start.Height);
        floaters.Add(added);
        if (added.IsShown) Reveal(added);
        return added;
    }

    // Seconds until the unit's last text has risen the height of the new one above where both start.
    private static float WaitBehind(Floater? last, float bottom, float height)
    {
        if (last is null) return 0;
        var risen = last.IsShown ? bottom - last.Area.Bottom : RiseSpeed * last.Age;
        return Math.Max(0, height + Gap - risen) / RiseSpeed;
    }

    private void Share(Floater floater, UnitActor actor)
    {
        floater.Owners.Add(actor);
        if (floater.IsShown) Reveal(floater);
    }

    // Placed as it appears, over the unit where it stands then.
    private void Reveal(Floater floater)
    {
        floater.Area = AsideOfOtherBars(floater);
        MakeRoomFor(floater);
    }

    // The path is that of the words at their drawn size while they are still clear to read; the pop is brief.
    private SKRect AsideOfOtherBars(Floater floater)
    {
        var start = floater.StartArea();
        var inset = PopGrowth / (2 * (1 + PopGrowth));
        var drawn = SKRect.Inflate(start, -start.Width * inset, -start.Height * inset);
        var path = drawn with { Top = drawn.Top - (RiseSpeed * (LifeSeconds - FadeSeconds)) };
        var bars = standing().Where(actor => !floater.Owners.Contains(actor)).Select(UnitPlate.AreaOf).ToList();
        bool IsClear(float shift) => !bars.Any(bar => bar.IntersectsWith(SKRect.Create(
            path.Left + shift, path.Top, path.Width, path.Height)));
        if (IsClear(0)) return start;

        var middle = floater.Owners.Average(actor => actor.Head.X);
        var shifts = bars
            .SelectMany(bar => (float[])[bar.Right + Gap - path.Left, bar.Left - Gap - path.Right])
            .Where(shift => path.Left + shift <= middle && path.Right + shift >= middle)
            .Where(shift => start.Left + shift >= 0 && start.Right + shift <= UiHost.Width)
            .Where(IsClear)
            .OrderBy(Math.Abs)
            .Cast<float?>()
            .FirstOrDefault();
        return shifts is { } shift ? SKRect.Create(start.Left + shift, start.Top, start.Width, start.Height) : start;
    }

    private void MakeRoomFor(Floater floater)
    {
        foreach (var other in floaters)
        {
            if (other == floater || !other.IsShown || !other.Area.IntersectsWith(floater.Area)) continue;
            other.Lift(other.Area.Bottom - floater.Area.Top + 1);
            MakeRoomFor(other);
        }
    }

    private sealed class Floater(UnitActor owner, string text, TextStyle style, SKSize room)
    {
        /// <summary>The first is the one whose texts queue behind it.</summary>
        public List<UnitActor> Owners { get; } = [owner];

        public UnitActor Owner => owner;
        public string Text => text;
        public TextStyle Style => style;
        public SKRect Area { get; set; }

        /// <summary>Below zero while it waits its turn.</summary>
        public float Age { get; set; }

        public bool IsShown => Age >= 0;

        /// <summary>Words added since the last frame, when those given to a whole side arrive together.</summary>
        public bool IsFresh { get; set; }

        public bool Joins(UnitActor actor) =>
            actor.Unit.Side == owner.Unit.Side && !Owners.Contains(actor);

        public SKRect StartArea()
        {
            var middle = Owners.Average(actor => actor.Head.X);
            var left = Math.Clamp(middle - (room.Width / 2), 0, Math.Max(0, UiHost.Width - room.Width));
            var bottom = Owners.Min(actor => actor.Head.Y + Math.Max(actor.Height * StartDepth, room.Height + BarRoom));
            return SKRect.Create(left, bottom - room.Height, room.Width, room.Height);
        }

        public void Lift(float distance) => Area = SKRect.Create(Area.Location - new SKSize(0, distance), Area.Size);
    }
}
