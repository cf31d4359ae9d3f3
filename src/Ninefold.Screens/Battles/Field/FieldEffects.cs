/*
 * Stamps each burst and missile with the clock value at its start and draws it by its age on that
 * clock. Update moves the clock and drops what has run out, so drawing changes nothing here and
 * effects keep the pace of the seconds passed in.
 */
using Ninefold.Engine.Particles;
using Ninefold.Game.Battles;
using Ninefold.Screens.Art.Effects;
using SkiaSharp;

namespace Ninefold.Screens.Battles.Field;

/// <summary>The bursts and missiles now playing on the field.</summary>
internal sealed class FieldEffects
{
    private const int MostBursts = 24;

    private readonly List<(ParticleEffect Effect, SKPoint At, float Scale, bool Mirrored, float Start)> bursts = [];
    private readonly List<(Effect Effect, SKPoint From, SKPoint To, float Start, float Seconds)> missiles = [];
    private float now;

    public void Burst(Effect effect, SKPoint feet, float scale, Side side)
    {
        // Entries stay in order of birth, so at 24 the first one, the oldest, gives way.
        if (bursts.Count == MostBursts) bursts.RemoveAt(0);
        bursts.Add((EffectArt.Burst(effect), feet, scale, side == Side.Player, now));
    }

    public void Launch(Effect effect, SKPoint from, SKPoint to, float seconds) =>
        missiles.Add((effect, from, to, now, seconds));

    public void Update(float seconds)
    {
        now += seconds;
        bursts.RemoveAll(burst => now - burst.Start > burst.Effect.Seconds);
        // One aged exactly its Seconds stays, so after this the share given to DrawProjectile is
        // at most 1; 0.09 of 0.18 seconds gives 0.5.
        missiles.RemoveAll(missile => now - missile.Start > missile.Seconds);
    }

    public bool HasBursts => bursts.Count > 0;

    public void DrawBursts(SKCanvas canvas, Depth depth)
    {
        foreach (var (effect, at, scale, mirrored, start) in bursts)
        {
            effect.Draw(canvas, at, now - start, scale, depth, mirrored);
        }
    }

    public void DrawMissiles(SKCanvas canvas)
    {
        foreach (var (effect, from, to, start, seconds) in missiles)
        {
            EffectArt.DrawProjectile(canvas, effect, from, to, (now - start) / seconds);
        }
    }
}
