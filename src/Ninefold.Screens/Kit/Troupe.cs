using Ninefold.Engine.Particles;
using Ninefold.Screens.Art.Effects;
using Ninefold.Screens.Art.Figures;
using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>The living figures of one screen, which go on breathing while their widgets are rebuilt.</summary>
public sealed class Troupe
{
    // The box that a figure of usual size fills, with room for weapons and wings.
    private const float UsualSide = 200;
    private const float Footing = 10;
    private const float PhasePerPlace = 0.37f;

    private readonly Dictionary<int, (Figure Figure, float Time)> places = [];

    /// <summary>The figure last drawn at a place, to make it act.</summary>
    public Figure? this[int place] => places.GetValueOrDefault(place).Figure;

    public Widget Hero(OwnedHero hero, int place = 0) => Hero(hero.Kind, place, hero.Glow);

    public Widget Hero(int kind, int place = 0, int glow = 0, bool facesLeft = false) =>
        Show(FigureArt.Of(kind), place, glow, facesLeft);

    /// <summary>Stands on the bottom edge of the room it is given. Each figure of a screen has its own place.</summary>
    public Widget Show(FigureArt art, int place = 0, int glow = 0, bool facesLeft = false) => Custom((painter, area) =>
    {
        var figure = Advance(art, place, painter.Time);
        figure.FacesLeft = facesLeft;

        var width = UsualSide * Math.Max(1, art.Size);
        var height = Math.Max(UsualSide, art.FullHeight + Footing);
        var scale = Math.Min(area.Width / width, area.Height / height);
        var feet = new SKPoint(area.MidX, area.Bottom - (Footing * scale));
        void DrawGlow(Depth depth) => EffectArt.Glow(glow)?.Draw(
            painter.Canvas, feet, painter.Time + place, scale * figure.Height / EffectArt.FigureHeight, depth);

        DrawGlow(Depth.Behind);
        figure.Draw(painter.Canvas, feet, scale);
        DrawGlow(Depth.InFront);
    });

    private Figure Advance(FigureArt art, int place, float time)
    {
        var (figure, lastTime) = places.GetValueOrDefault(place);
        if (figure?.Art != art) (figure, lastTime) = (new Figure(art, place * PhasePerPlace), time);
        figure.Update(time - lastTime);
        places[place] = (figure, time);
        return figure;
    }
}
