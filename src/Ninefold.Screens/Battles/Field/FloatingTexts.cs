using Ninefold.Engine.Typography;
using Ninefold.Game.Battles;
using SkiaSharp;

namespace Ninefold.Screens.Battles.Field;

/// <summary>Numbers and words rising from the units. A new one pushes older ones up instead of covering them.</summary>
internal sealed class FloatingTexts
{
    private const float LifeSeconds = 1.2f;
    private const float FadeSeconds = 0.3f;
    private const float RiseSpeed = 34;
    private const float OutlineRoom = 4;
    private const int MostForOneUnit = 3;
    private const int MostOnField = 24;

    // Far enough down the body that a number has faded before it reaches the health bar.
    private const float StartDepth = 0.55f;

    private readonly List<Floater> floaters = [];

    public IEnumerable<SKRect> Areas => floaters.Select(floater => floater.Area);

    public void AddWound(UnitActor actor, float amount, bool isHeavy)
    {
        var color = actor.Unit.Side == Side.Enemy ? Palette.Gold : Palette.Red;
        Add(actor, $"-{amount:N0}", isHeavy ? 36 : 27, color);
    }

    public void Add(UnitActor actor, string text, TextMood mood) =>
        Add(actor, text, size: text.Length > 9 ? 17 : 22, ColorOf(mood));

    public void Update(float seconds)
    {
        floaters.RemoveAll(floater => (floater.Age += seconds) > LifeSeconds);
        foreach (var floater in floaters) floater.Lift(RiseSpeed * seconds);
    }

    public void Draw(Painter painter)
    {
        foreach (var floater in floaters)
        {
            using var restore = new SKAutoCanvasRestore(painter.Canvas);
            var (x, y) = (floater.Area.MidX, floater.Area.MidY);
            var pop = 1 + (0.35f * Ease.Punch(floater.Age / FadeSeconds));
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

    private void Add(UnitActor actor, string text, float size, SKColor color)
    {
        var own = floaters.FindAll(floater => floater.Owner == actor);
        if (own.Count >= MostForOneUnit) floaters.Remove(own[0]);
        else if (floaters.Count == MostOnField) floaters.RemoveAt(0);

        var style = OutlinedStyle(size, color);
        var width = text.Sum(letter => Typeface.Of(style.Heavy).Advance(letter, size)) + (2 * OutlineRoom);
        var left = Math.Clamp(actor.Head.X - (width / 2), 0, Math.Max(0, UiHost.Width - width));
        var added = new Floater(actor, text, style)
        {
            Area = SKRect.Create(left, actor.Head.Y + (actor.Height * StartDepth) - size, width, size),
        };
        floaters.Add(added);
        MakeRoomFor(added);
    }

    private void MakeRoomFor(Floater floater)
    {
        foreach (var other in floaters)
        {
            if (other == floater || !other.Area.IntersectsWith(floater.Area)) continue;
            other.Lift(other.Area.Bottom - floater.Area.Top + 1);
            MakeRoomFor(other);
        }
    }

    private sealed class Floater(UnitActor owner, string text, TextStyle style)
    {
        public UnitActor Owner => owner;
        public string Text => text;
        public TextStyle Style => style;
        public SKRect Area { get; set; }
        public float Age { get; set; }

        public void Lift(float distance) => Area = SKRect.Create(Area.Location - new SKSize(0, distance), Area.Size);
    }
}
