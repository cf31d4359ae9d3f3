using Ninefold.Engine.Particles;
using Ninefold.Game.Battles;
using Ninefold.Game.Battles.Cues;
using SkiaSharp;

namespace Ninefold.Screens.Battles.Field;

/// <summary>Plays a battle's cues on the field. It moves by frames, so it is smooth however the steps fall.</summary>
public sealed class Battlefield
{
    private const float MissileSeconds = 0.18f;
    private const float MissileRange = 260;
    private const float AreaScale = 2.4f;
    private const float HeavyWound = 0.35f;
    private const float ShakeSeconds = 0.25f;
    private const float DimSeconds = 0.2f;

    private static readonly SKColor Dusk = new(0x14, 0x08, 0x30);

    private readonly Battle battle;
    private readonly Texts texts;
    private readonly Jukebox jukebox;
    private readonly List<UnitActor> actors = [];
    private readonly List<(UnitActor Actor, Action Show)> awaitingImpact = [];
    private readonly HashSet<Sfx> sounds = [];
    private readonly FieldEffects effects = new();
    private readonly FloatingTexts floaters;
    private Unit? caster;
    private float dim;
    private float shakeLeft;

    public Battlefield(Battle battle, Texts texts, Jukebox jukebox)
    {
        (this.battle, this.texts, this.jukebox) = (battle, texts, jukebox);
        floaters = new FloatingTexts(() => actors.Where(actor => !actor.HasFallen));
        battle.Cued += Play;
    }

    /// <summary>The units that can be clicked, from the back of the field to its front.</summary>
    public IEnumerable<(Unit Unit, SKRect Body)> Bodies =>
        actors.Where(actor => !actor.HasFallen).Select(actor => (actor.Unit, actor.Body));

    public IEnumerable<SKRect> TextAreas => floaters.Shown.Select(shown => shown.Area);

    public IEnumerable<(string Text, SKRect Area)> ShownTexts => floaters.Shown;

    /// <summary>The level discs and bars of the standing units.</summary>
    public IEnumerable<(Unit Unit, SKRect Plate)> Plates =>
        actors.Where(actor => !actor.HasFallen).Select(actor => (actor.Unit, UnitPlate.AreaOf(actor)));

    public IEnumerable<string> Words => floaters.Words;

    public void Cheer(Side winner)
    {
        foreach (var actor in actors.Where(actor => actor.Unit.Side == winner)) actor.Cheer();
    }

    public void Update(float realSeconds, float speed)
    {
        var seconds = realSeconds * speed;
        foreach (var unit in battle.Units) ActorOf(unit);
        foreach (var actor in actors) actor.Update(seconds);
        foreach (var (_, show) in awaitingImpact.Where(waiting => waiting.Actor.ImpactIn <= 0)) show();
        awaitingImpact.RemoveAll(waiting => waiting.Actor.ImpactIn <= 0);
        actors.RemoveAll(actor => actor.Unit.IsRemoved && actor.ImpactIn <= 0);
        actors.Sort((one, other) => (one.Feet.Y, one.Feet.X).CompareTo((other.Feet.Y, other.Feet.X)));

        effects.Update(seconds);

        // Texts keep to real time: nobody reads faster at double speed.
        floaters.Update(realSeconds);
        shakeLeft = Math.Max(0, shakeLeft - realSeconds);
        dim = Math.Clamp(dim + ((battle.Spotlight is null ? -realSeconds : realSeconds) / DimSeconds), 0, 1);
        if (battle.Spotlight is not null && battle.Spotlight != caster) sounds.Add(Sfx.Skill);
        caster = battle.Spotlight;

        // A blow on five units is still one sound.
        foreach (var sound in sounds) jukebox.Play(sound);
        sounds.Clear();
    }

    /// <param name="floor">Where what covers the bottom of the field begins: nothing is drawn under it.</param>
    public void Draw(Painter painter, float floor = UiHost.Height)
    {
        var canvas = painter.Canvas;
        using var restore = new SKAutoCanvasRestore(canvas);
        ClipAbove(canvas, floor);
        if (dim > 0) painter.Fill(UiHost.Canvas, Dusk.WithAlpha((byte)(150 * dim)));

        var shake = 7 * shakeLeft / ShakeSeconds;
        canvas.Translate(shake * MathF.Sin(shakeLeft * 95), shake * MathF.Cos(shakeLeft * 70));

        effects.DrawBursts(canvas, Depth.Behind);
        foreach (var actor in actors) actor.Draw(canvas, isCasting: actor.Unit == caster);

        // What lasts on the units goes over them all at once: a cut for each unit would cost too much. A boss's
        // blow is as big as a hero and would bury it, so a hero shows through bursts too. A boss is big enough to
        // bear one as a mark on it.
        var standing = actors.Where(actor => !actor.HasFallen).ToList();
        var bearers = standing.Where(actor => actor.HasLasting).ToList();
        List<SeeThrough.Overlay> overlays = [];
        if (bearers.Count > 0)
        {
            overlays.Add(new SeeThrough.Overlay(
                SeeThrough.Lasting,
                standing.Select(actor => actor.Silhouette),
                target => bearers.ForEach(actor => actor.DrawLasting(target))));
        }

        if (effects.HasBursts)
        {
            overlays.Add(new SeeThrough.Overlay(
                SeeThrough.Burst,
                standing.Where(actor => !actor.Unit.Look.StandsInMiddle).Select(actor => actor.Silhouette),
                target => effects.DrawBursts(target, Depth.InFront)));
        }

        if (overlays.Count > 0) SeeThrough.Draw(canvas, overlays);

        effects.DrawMissiles(canvas);
        foreach (var actor in actors)
        {
            if (!actor.HasFallen && !battle.IsOver) UnitPlate.Draw(painter, actor);
        }

        floaters.Draw(painter);
    }

    // On whole pixels of the window, as the picture that lies below it is, so that no row is left bare.
    private static void ClipAbove(SKCanvas canvas, float floor)
    {
        var matrix = canvas.TotalMatrix;
        var clip = canvas.DeviceClipBounds;
        var edge = (int)MathF.Round(matrix.MapPoint(0, floor).Y);
        if (edge >= clip.Bottom) return;
        canvas.ResetMatrix();
        canvas.ClipRect(clip with { Bottom = edge });
        canvas.SetMatrix(matrix);
    }

    private void Play(Cue cue)
    {
        switch (cue)
        {
            case AnimationCue animation:
                ActorOf(animation.Unit).Play(animation.Animation);
                sounds.Add(animation.Unit.Template.IsRanged ? Sfx.Shoot : Sfx.Swing);
                break;
            case ApproachCue approach:
                ActorOf(approach.Unit).Approach(ActorOf(approach.Target), approach.IsJump);
                sounds.Add(Sfx.Footstep);
                break;
            case ReturnCue back:
                ActorOf(back.Unit).Return();
                break;
            case EffectCue effect:
                LaunchMissile(effect);
                OnImpact(effect.Unit, actor => Burst(effect.Effect, actor));
                break;
            case AreaEffectCue area:
                effects.Burst(area.Effect, FieldPlaces.MiddleOf(area.Side), AreaScale, area.Side);
                shakeLeft = ShakeSeconds;
                sounds.Add(SoundOf(area.Effect));
                break;
            case SoundCue sound:
                sounds.Add(SoundOf(sound.Effect));
                break;
            case WoundCue wound:
                OnImpact(wound.Unit, actor => ShowWound(actor, wound.Amount));
                break;
            case TextCue text:
                OnImpact(text.Unit, actor => ShowText(actor, text));
                break;
        }
    }

    private static Sfx SoundOf(Effect effect) => Enum.Parse<Sfx>(effect.ToString());

    private UnitActor ActorOf(Unit unit)
    {
        if (actors.Find(actor => actor.Unit == unit) is { } known) return known;
        actors.RemoveAll(actor => actor.Unit.IsRemoved);
        var entering = new UnitActor(unit);
        actors.Add(entering);
        if (!unit.IsRemoved) Burst(Effect.Summon, entering);
        return entering;
    }

    // The rules land a distant hit at once; the field holds it back for as long as the missile flies.
    private void LaunchMissile(EffectCue cue)
    {
        if (cue.Source is null || cue.Source.Side == cue.Unit.Side) return;
        var (source, victim) = (ActorOf(cue.Source), ActorOf(cue.Unit));
        if (SKPoint.Distance(source.Feet, victim.Feet) < MissileRange + (source.Height / 3)) return;
        effects.Launch(cue.Effect, source.Chest, victim.Chest, MissileSeconds);
        if (victim.ImpactIn <= 0) victim.ImpactIn = MissileSeconds;
    }

    private void OnImpact(Unit unit, Action<UnitActor> show)
    {
        var actor = ActorOf(unit);
        if (actor.ImpactIn > 0) awaitingImpact.Add((actor, () => show(actor)));
        else show(actor);
    }

    private void Burst(Effect effect, UnitActor actor)
    {
        effects.Burst(effect, actor.Feet, actor.EffectScale, actor.Unit.Side);
        sounds.Add(SoundOf(effect));
    }

    private void ShowWound(UnitActor actor, float amount)
    {
        var isHeavy = amount >= HeavyWound * actor.Unit.MaxHealth;
        if (!actor.HasFallen) actor.Recoil();
        floaters.AddWound(actor, amount, isHeavy);
        if (!isHeavy) return;
        shakeLeft = ShakeSeconds;
        sounds.Add(Sfx.Critical);
    }

    private void ShowText(UnitActor actor, TextCue text)
    {
        floaters.Add(actor, text.In(texts), text.Mood);
        if (text.Mood == TextMood.Evaded) sounds.Add(Sfx.Miss);
        else if (text is { Mood: TextMood.Plain, Message: Message.Shield }) sounds.Add(Sfx.Block);
    }
}
