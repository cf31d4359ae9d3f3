using Ninefold.Game.Battles;
using Ninefold.Screens.Art.Figures;
using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>Heroes, always as a portrait in the frame of their grade.</summary>
public static class HeroCards
{
    private const float UsualSize = 96;

    /// <summary>Add <c>OnClick</c>, <c>Selected</c> or <c>Badge</c>. Tests find it by its hero's name.</summary>
    public static Widget HeroCard(int kind, int? level = null, int fuse = 0, int? count = null, float size = UsualSize)
    {
        var name = UnitTemplates.Of(kind).Name;
        var levelCorner = count is null ? Anchor.BottomRight : Anchor.BottomLeft;
        return Portrait(FigureArt.Of(kind), HeroKinds.GradeOf(kind), size)
            .Pin(fuse > 0 ? FuseStars(fuse, MathF.Floor(size * 0.2f)) : null, Anchor.Top, y: -4)
            .Cover(Corner(level?.ToString(), size, levelCorner))
            .Cover(Corner(count is null ? null : $"x{count}", size, Anchor.BottomRight))
            .Tooltip(name)
            .Named(name);
    }

    public static Widget HeroCard(OwnedHero hero, float size = UsualSize) =>
        HeroCard(hero.Kind, hero.Level, hero.Fuse, size: size);

    /// <summary>Any figure's head in a frame: a boss, a player's picture.</summary>
    public static Widget Portrait(FigureArt figure, HeroGrade grade, float size = UsualSize) =>
        Painted((painter, area) =>
        {
            // Baked whole, so that a page of cards draws one picture for each rather than three from two images.
            var (plate, frame) = (TilePlate(GradeArt.Color(grade), size), GradeArt.Frame(grade));
            var whole = SKRect.Create(area.Size);
            if (painter.Baked((figure, grade, size), area, canvas => Paint(canvas, whole), FigurePictures.Ration)) return;

            // Until then, the card without its hero.
            plate.Draw(painter, SKRect.Inflate(area, -1, -1));
            painter.Draw(frame, area);

            void Paint(SKCanvas canvas, SKRect card)
            {
                var inner = SKRect.Inflate(card, -1, -1);
                canvas.Save();
                canvas.Translate(inner.Left, inner.Top);
                plate.Paint(canvas, inner.Size);
                canvas.Restore();

                // The frame is thick enough to hide the corners of the square picture.
                figure.PaintPortrait(canvas, SKRect.Inflate(card, -size / 16, -size / 16));
                frame.Draw(canvas, card);
            }
        }).Size(size, size).Hug();

    /// <summary>A place where a hero could stand.</summary>
    public static Widget EmptySlot(float size = UsualSize, Icon? sign = Icon.Plus) =>
        Stack(sign is { } icon ? Picture(icon, MathF.Round(size * 0.36f)).Faded(0.55f) : null)
            .Size(size, size)
            .Background(TilePlate(Palette.PanelEdge, size) with { Top = Palette.Well, Bottom = Palette.Well })
            .Hug();

    /// <summary>Up to five stars, whose colour tells the rest of the fuse level.</summary>
    public static FlexWidget FuseStars(int fuse, float size) =>
        Row(Enumerable.Range(0, BadgeArt.FuseStarCount(fuse)).Select(_ => Picture(BadgeArt.FuseStar(fuse), size)))
            .Gap(-size / 8)
            .Hug();
}
