/*
 * Holds what a cut-scene shows at the moment: its actors by name, effects that play once, one
 * effect that loops, and the number of the land behind them. Perform changes this state beat by
 * beat, Update moves the clock and the figures on, and Draw paints from both. Beats must come in
 * story order, since actions such as Leave and Play look up an actor whom an earlier Enter has
 * added.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Story;
using Ninefold.Screens.Art.Effects;
using Ninefold.Screens.Art.Figures;
using SkiaSharp;

namespace Ninefold.Screens.Story;

/// <summary>The actors and effects of a running cut-scene.</summary>
internal sealed class CutsceneStage(Jukebox jukebox)
{
    private const float FigureScale = 1.25f;
    private const float PortalScale = 2.2f;

    private readonly Dictionary<string, Actor> actors = [];
    private readonly List<(Effect Effect, SKPoint Feet, float Since)> bursts = [];
    private (Effect Effect, SKPoint Feet)? lasting;
    private float time;

    public int Land { get; private set; }

    /// <summary>
    /// Actors who have left stay in the dictionary, so a line spoken from off stage still finds its
    /// art. A name that has not entered gives null, and the page then shows an emblem in place of a
    /// portrait.
    /// </summary>
    public FigureArt? ArtOf(string who) => actors.GetValueOrDefault(who)?.Figure.Art;

    public void Perform(Beat beat)
    {
        switch (beat.Action)
        {
            case BeatAction.Land: Land = int.Parse(beat.What); break;
            case BeatAction.Enter: Enter(beat); break;
            case BeatAction.Leave: actors[beat.Who].IsOnStage = false; break;
            case BeatAction.Play: actors[beat.Who].Figure.Play(beat.What); break;
            case BeatAction.Weaken: actors[beat.Who].Figure.RestAs(Motion.WeakIdle); break;
            case BeatAction.Speed: actors[beat.Who].Figure.Speed = float.Parse(beat.What); break;
            case BeatAction.Freeze: actors[beat.Who].Figure.Speed = 0; break;
            case BeatAction.Show: bursts.Add((Enum.Parse<Effect>(beat.What), actors[beat.Who].Feet, time)); break;
            case BeatAction.Open: lasting = (Enum.Parse<Effect>(beat.What), PlaceOf(beat)); break;
            case BeatAction.Close: lasting = null; break;
            case BeatAction.Sound: jukebox.Play(Enum.Parse<Sfx>(beat.What)); break;
        }
    }

    public void Update(float seconds)
    {
        time += seconds;
        foreach (var actor in actors.Values) actor.Figure.Update(seconds);
        // A burst's age is the clock less its start: one added at 4.0 is 1.5 seconds old at 5.5,
        // and it goes once its age passes the effect's length.
        bursts.RemoveAll(burst => time - burst.Since > EffectArt.Burst(burst.Effect).Seconds);
    }

    public void Draw(SKCanvas canvas)
    {
        // The remainder makes the effect loop: at time 7, one of 2 seconds is drawn at its second
        // 1. It follows the stage's clock, not the moment it was opened.
        if (lasting is var (effect, place))
            EffectArt.Burst(effect).Draw(canvas, place, time % EffectArt.Burst(effect).Seconds, PortalScale);
        // Feet lower on the canvas have a larger Y and are drawn later, so nearer actors cover
        // those behind.
        foreach (var actor in actors.Values.Where(actor => actor.IsOnStage).OrderBy(actor => actor.Feet.Y))
            actor.Figure.Draw(canvas, actor.Feet, FigureScale);
        foreach (var burst in bursts)
            EffectArt.Burst(burst.Effect).Draw(canvas, burst.Feet, time - burst.Since, FigureScale);
    }

    private static SKPoint PlaceOf(Beat beat) => new(beat.Where[0], beat.Where[1]);

    private void Enter(Beat beat)
    {
        var feet = PlaceOf(beat);
        // Actors placed in the right half turn toward the middle.
        var facesLeft = feet.X > UiHost.Width / 2f;
        var figure = new Figure(FigureArt.Named(beat.What), phase: actors.Count) { FacesLeft = facesLeft };
        // Entering again under the same name replaces the old figure, so its pose and speed are
        // not carried over.
        actors[beat.Who] = new Actor(figure, feet);
    }

    private sealed record Actor(Figure Figure, SKPoint Feet)
    {
        public bool IsOnStage { get; set; } = true;
    }
}
