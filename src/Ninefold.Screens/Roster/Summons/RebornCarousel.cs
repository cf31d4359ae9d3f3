/*
 * Animates a looping row of heroes whose state is a target, the time elapsed and a Position
 * counted in heroes. Without a target, Update lets Position drift; SpinTo sets one and restarts
 * the time, and Update then derives Position from the time alone. After landing the target stays
 * set, so Draw enlarges the chosen hero until Release returns the strip to drifting. Update must
 * run every frame for any of this to move.
 */
using Ninefold.Screens.Art.Effects;
using Ninefold.Screens.Art.Figures;
using SkiaSharp;

namespace Ninefold.Screens.Roster;

/// <summary>The endless strip of Reborn heroes: it drifts, spins three times round, and lands on one.</summary>
internal sealed class RebornCarousel
{
    private const int Count = HeroKinds.PerGrade;
    private const int Loops = 3;
    private const float LoopsSeconds = Loops * 0.45f;
    private const float LandingSeconds = 1;
    /// <summary>
    /// About 0.22 heroes a second, so a new hero reaches the middle every 4.5 seconds.
    /// </summary>
    private const float DriftPerSecond = 100 / 450f;
    private const float Spacing = 290;
    private const int Neighbours = 3;

    private static readonly SKColor Light = GradeArt.Color(HeroGrade.Reborn);

    private readonly Figure[] figures =
        [.. RebornSummon.Kinds.Select((kind, i) => new Figure(FigureArt.Of(kind), i * 0.37f))];
    private int? target;
    private float elapsed;

    /// <summary>In heroes from the first, whole when one stands in the middle.</summary>
    public float Position { get; private set; }

    public bool IsSpinning => target is not null && SinceLanding < 0;

    /// <summary>
    /// Negative during the spin and zero at the landing, 1.35 + 1 = 2.35 seconds after SpinTo. Draw
    /// also uses it as the clock of the landing effects.
    /// </summary>
    private float SinceLanding => elapsed - LoopsSeconds - LandingSeconds;

    /// <summary>
    /// The remainder serves as an index into figures, so RebornSummon.Kinds has to list the heroes
    /// in the order of that remainder.
    /// </summary>
    public void SpinTo(int kind) => (target, elapsed) = (kind % Count, 0);

    public void Release() => target = null;

    public void Update(float seconds)
    {
        var wasSpinning = IsSpinning;
        elapsed += seconds;
        foreach (var figure in figures) figure.Update(seconds);
        if (target is not { } index)
        {
            Position += DriftPerSecond * seconds;
            return;
        }

        // Slows sharply towards the end: halfway through the landing second this is 1 - 0.5^5,
        // about 0.97.
        var landing = 1 - MathF.Pow(1 - Ease.Linear((elapsed - LoopsSeconds) / LandingSeconds), 5);
        // Ends on a whole number that leads back to the target. With 20 heroes and index 5 the
        // loops give 60 and the landing 25, and 85 % 20 is 5.
        Position = (Loops * Count * Ease.Linear(elapsed / LoopsSeconds)) + ((Count + index) * landing);
        if (wasSpinning && !IsSpinning) figures[index].Play(Motion.Skill);
    }

    public void Draw(Painter painter, SKRect area)
    {
        var middle = (int)MathF.Round(Position);
        var hasLanded = target is not null && !IsSpinning;
        // Once landed, the middle hero is skipped here and drawn after the rays, so that it lies
        // above them and its faded neighbours.
        for (var place = middle - Neighbours; place <= middle + Neighbours; place++)
        {
            if (place != middle || !hasLanded) DrawHero(painter, area, place, size: 1, opacity: hasLanded ? 0.45f : 1);
        }

        if (!hasLanded) return;
        var centre = new SKPoint(area.MidX, area.MidY);
        EffectArt.Rays(Light).Draw(painter.Canvas, centre, painter.Time, 1.4f);
        DrawHero(painter, area, middle, 1 + (0.5f * Ease.Back(SinceLanding / 0.3f)), opacity: 1);
        EffectArt.Reveal(Light).Draw(painter.Canvas, centre, SinceLanding, 1.5f);
        EffectArt.Confetti.Draw(painter.Canvas, centre, SinceLanding);
    }

    private void DrawHero(Painter painter, SKRect area, int place, float size, float opacity)
    {
        // Adding Count keeps the index from going negative near the start: with 20 heroes, place
        // -3 becomes 17.
        var figure = figures[(place + Count) % Count];
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        painter.Canvas.Translate(area.MidX + ((place - Position) * Spacing), area.Bottom - 76);
        painter.Canvas.Scale(size);
        painter.Draw(RosterArt.Pedestal(Light), SKRect.Create(-112, -30, 224, 70));
        figure.Opacity = opacity;
        // Shrinks tall figures to a height of 210 and enlarges short ones by at most 1.15: a
        // height of 300 gives 0.7.
        figure.Draw(painter.Canvas, SKPoint.Empty, Math.Min(1.15f, 210 / figure.Height));
    }
}
