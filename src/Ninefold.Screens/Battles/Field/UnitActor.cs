using Ninefold.Engine.Particles;
using Ninefold.Game.Battles;
using Ninefold.Screens.Art.Effects;
using Ninefold.Screens.Art.Figures;
using SkiaSharp;

namespace Ninefold.Screens.Battles.Field;

/// <summary>A unit as it is seen: its figure, where it stands, and its auras.</summary>
internal sealed class UnitActor
{
    private const float HeroScale = 0.8f;
    private const float MiddleScale = 1.45f;
    private const float TallestFigure = 330;
    private const float RunSeconds = 0.3f;
    private const float JumpSeconds = 0.12f;
    private const float RecoilSeconds = 0.3f;
    private const float RecoilDistance = 16;
    private const float FadeSeconds = 0.6f;
    private const float WeakHealth = 0.25f;

    private static readonly SKColor Frost = new(0x8f, 0xdc, 0xff, 150);

    private readonly float phase;
    private Figure figure;
    private string? form;
    private Stride stride;
    private bool isAway;
    private bool isWalking;
    private float age;
    private float sinceWound = RecoilSeconds;
    private float? sinceDeath;
    private SKPoint drawnFeet;

    public UnitActor(Unit unit)
    {
        Unit = unit;
        phase = (unit.Slot * 0.37f) + ((int)unit.Side * 0.21f);
        stride = Stride.Standing(FieldPlaces.HomeOf(unit));
        figure = Dress();
        figure.Play(Motion.Entrance);
    }

    public Unit Unit { get; }

    public SKPoint Feet => stride.Feet;

    public float Height => figure.Height * Scale;

    public SKPoint Head => Feet with { Y = Feet.Y - Height };

    public SKPoint Chest => Feet with { Y = Feet.Y - (Height / 2) };

    /// <summary>What a click on it must hit.</summary>
    public SKRect Body => new(Feet.X - HalfWidth, Head.Y, Feet.X + HalfWidth, Feet.Y);

    /// <summary>Effects are made for one height of figure; small units still get a readable one.</summary>
    public float EffectScale => Math.Clamp(Height / EffectArt.FigureHeight, 0.75f, 1.6f);

    /// <summary>Seconds until a missile on its way arrives. What it did is not shown before then.</summary>
    public float ImpactIn { get; set; }

    public float ShownHealth { get; private set; } = 1;

    /// <summary>Lags behind the health, to show how much the last blow took.</summary>
    public float TrailingHealth { get; private set; } = 1;

    public bool HasFallen => sinceDeath is not null;

    /// <summary>The figure as last drawn, for what is drawn over it to be cut to its shape.</summary>
    public (Figure Figure, SKPoint Feet, float Scale) Silhouette => (figure, drawnFeet, Scale);

    public bool HasLasting => !HasFallen && LastingLooks().Any(aura => !Encases(aura));

    private float Scale => Unit.Look.Scale
        * Math.Min(Unit.Look.StandsInMiddle ? MiddleScale : HeroScale, TallestFigure / figure.Height);

    private float HalfWidth => Math.Max(45, Height * 0.33f);

    private float Facing => Unit.Side == Side.Player ? 1 : -1;

    public void Approach(UnitActor target, bool jump)
    {
        var gap = HalfWidth + target.HalfWidth + 14;
        isAway = true;

        // An attacker stands a step in front of its target, but a boss a step behind a hero, whom it would hide.
        var nearer = Unit.Look.StandsInMiddle && !target.Unit.Look.StandsInMiddle ? -3 : 3;
        Go(target.Feet + new SKPoint(-Facing * gap, nearer), jump ? JumpSeconds : RunSeconds);
    }

    public void Return() => isAway = false;

    public void Play(string animation)
    {
        if (HasFallen) return;
        isWalking = false;
        figure.Play(animation);
    }

    public void Recoil()
    {
        sinceWound = 0;
        figure.Flash(SKColors.White.WithAlpha(190));
        if (!figure.IsPlaying) figure.Play(Motion.Damage);
    }

    public void Cheer()
    {
        if (Unit.IsAlive) Play(nameof(Motion.Cheer));
    }

    public void Update(float seconds)
    {
        age += seconds;
        sinceWound += seconds;
        sinceDeath += seconds;
        ImpactIn -= seconds;
        if (form != Unit.Look.Form) figure = Dress();
        if (ImpactIn <= 0) FollowHealth(seconds);
        if (!HasFallen) Walk(seconds);

        var isFrozen = Unit.FreezeTime > 0 && !HasFallen;
        figure.Tint = isFrozen ? Frost : SKColors.Empty;
        figure.Speed = isFrozen ? 0 : HasFallen ? UnitLook.NormalAnimationSpeed : Unit.Look.AnimationSpeed;
        figure.Opacity = sinceDeath is { } since ? Ease.Linear((UnitDeath.LingerSeconds - since) / FadeSeconds)
            : Unit.IsEvading ? 0.75f
            : 1;
        figure.RestAs(ShownHealth < WeakHealth || Unit.StunTime > 0
            ? Motion.WeakIdle
            : Motions.Named(Unit.Look.IdleAnimation) ?? Motion.Idle);
        figure.Update(seconds);
    }

    public void Draw(SKCanvas canvas, bool isCasting)
    {
        var recoil = -Facing * RecoilDistance * Ease.Punch(sinceWound / RecoilSeconds);
        var feet = drawnFeet = Feet + new SKPoint(recoil, -stride.Lift);
        if (!HasFallen) DrawAuras(canvas, feet, Depth.Behind, isCasting);
        figure.Draw(canvas, feet, Scale);
        if (!HasFallen) DrawAuras(canvas, feet, Depth.InFront, isCasting);
    }

    /// <summary>What lasts on it, in front of its figure as last drawn.</summary>
    public void DrawLasting(SKCanvas canvas)
    {
        if (!HasFallen) DrawLasting(canvas, drawnFeet, Depth.InFront, aura => !Encases(aura));
    }

    private Figure Dress()
    {
        form = Unit.Look.Form;
        var art = form is null ? FigureArt.Of(Unit.Template) : FigureArt.Named(Unit.Name, form);
        return new Figure(art, phase) { FacesLeft = Unit.Side == Side.Enemy };
    }

    private void Go(SKPoint to, float seconds)
    {
        var isFar = SKPoint.Distance(Feet, to) > HalfWidth;
        stride = new Stride(Feet, to, seconds, hop: isFar ? 22 : 0);
        if (!isFar || figure.IsPlaying) return;
        figure.Play(Motion.Walk);
        isWalking = true;
    }

    private void Walk(float seconds)
    {
        if (!isAway && stride.To != FieldPlaces.HomeOf(Unit)) Go(FieldPlaces.HomeOf(Unit), RunSeconds);
        stride.Update(seconds);
        if (!isWalking || !stride.IsOver) return;
        figure.Stop();
        isWalking = false;
    }

    private void FollowHealth(float seconds)
    {
        var health = Unit.IsAlive ? (float)Math.Min(Unit.HealthShare, 1) : 0;
        ShownHealth += (health - ShownHealth) * Math.Min(1, seconds * 18);
        TrailingHealth = Math.Max(ShownHealth, TrailingHealth - (sinceWound > RecoilSeconds ? seconds * 0.8f : 0));
        if (!Unit.HasDied || HasFallen) return;
        sinceDeath = 0;
        figure.Play(Motion.Death);
    }

    // The glow and the casting light are the unit's own shine and stay whole. What else lasts on it goes in front
    // later, cut to let the figures through.
    private void DrawAuras(SKCanvas canvas, SKPoint feet, Depth depth, bool isCasting)
    {
        EffectArt.Glow(Unit.Look.Glow)?.Draw(canvas, feet, age + phase, EffectScale, depth);
        if (isCasting) EffectArt.Of(Aura.Casting).Draw(canvas, feet, age + phase, EffectScale, depth);
        DrawLasting(canvas, feet, depth, aura => depth == Depth.Behind || Encases(aura));
    }

    // Ice is meant to hold the figure, so it stays whole over it.
    private static bool Encases(Aura aura) => aura == Aura.Freeze;

    private void DrawLasting(SKCanvas canvas, SKPoint feet, Depth depth, Func<Aura, bool> which)
    {
        foreach (var aura in LastingLooks().Where(which))
        {
            EffectArt.Of(aura).Draw(canvas, feet, age + phase, EffectScale, depth);
        }
    }

    private IEnumerable<Aura> LastingLooks()
    {
        if (Unit.Look.Aura is { } own) yield return UnitAuras.For(own);
        foreach (var status in UnitAuras.Statuses.Where(status => UnitAuras.Amount(Unit, status) > 0))
        {
            yield return status;
        }
    }
}
