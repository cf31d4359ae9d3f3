/*
 * Paints a unit's plate afresh on each call from the unit's state and the actor's position.
 * TrackOf fixes the rectangle of the bars, and the disc and icons are placed from it, so AreaOf
 * and Draw agree on where the plate is. Later shapes cover earlier ones, which sets the order in
 * Draw: track, bars, disc, icons, orbs. The orbs alone are placed from the chest and circle the
 * body.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Battles;
using SkiaSharp;

namespace Ninefold.Screens.Battles.Field;

/// <summary>What hangs over a unit's head: level, health and attack bars, status icons and lives.</summary>
internal static class UnitPlate
{
    private const float IconSize = 28;
    private const float IconPitch = 33;
    private const int IconsAbreast = 4;

    private static readonly SKColor Trail = new(0xff, 0xf0, 0xc8);
    private static readonly SKColor Shielded = new(0xbf, 0xea, 0xff);
    private static readonly Plate Track = new(Palette.Well, 6) { Outline = (Palette.Ink, 2) };
    private static readonly Plate Disc = new(Palette.PanelTop, 14) { Outline = (Palette.Ink, 2) };

    /// <summary>The level disc and the bars, which the words rising from other units keep clear of.</summary>
    public static SKRect AreaOf(UnitActor actor)
    {
        var track = TrackOf(actor);
        // Repeats the 24 and 14 that place the disc in Draw, so the two must change together. The
        // icons and orbs are not part of this area.
        return new SKRect(track.Left - 24, track.MidY - 14, track.Right, track.MidY + 14);
    }

    public static void Draw(Painter painter, UnitActor actor)
    {
        var unit = actor.Unit;
        var track = TrackOf(actor);
        Track.Draw(painter, track);

        var health = new SKRect(track.Left + 4, track.Top + 3, track.Right - 3, track.Top + 12);
        // Trailing health goes first so that the shown health covers it, leaving visible only the
        // stretch by which it is longer. The shield then covers the top 4 of the bar's 9 units of
        // height.
        Fill(health, actor.TrailingHealth, Trail);
        Fill(health, actor.ShownHealth, unit.Side == Side.Player ? Palette.Green : Palette.Red);
        Fill(health with { Bottom = health.Top + 4 }, unit.Shield / unit.MaxHealth, Shielded);
        // Fills up as the countdown runs out: with 0.5 left of an interval of 2, the share is 1 -
        // 0.25 = 0.75.
        Fill(
            health with { Top = health.Bottom + 1, Bottom = track.Bottom - 3 },
            1 - (unit.AttackCountdown / unit.AttackInterval),
            unit.SkillCharges > 0 ? Palette.Blue : Palette.Gold);

        var disc = SKRect.Create(track.Left - 24, track.MidY - 14, 28, 28);
        Disc.Draw(painter, disc);
        // A level of 0 or less gets the skull instead of a number; from 100 on, the smaller size
        // makes room for a third digit.
        if (unit.Level > 0) painter.Text($"{unit.Level}", disc.MidX, disc.MidY, unit.Level < 100 ? 14 : 12);
        else painter.Draw(Icons.Of(Icon.Skull), SKRect.Inflate(disc, -4, -4));

        DrawIcons(painter, unit, new SKPoint(disc.Left, disc.Top - IconSize - 3));
        DrawOrbs(painter, actor);

        // As patches, so that the plates with their bars are drawn in a few calls rather than two for each.
        void Fill(SKRect bar, float share, SKColor color)
        {
            // A share of zero or less, such as that of a unit without a shield, draws nothing.
            if (share > 0) painter.Swatch(bar with { Right = bar.Left + (bar.Width * Ease.Linear(share)) }, color);
        }
    }

    private static SKRect TrackOf(UnitActor actor)
    {
        // Both widths are even, so halving them as integers loses nothing. At 84 the track runs
        // from 32 left of the head to 52 right of it; with the disc reaching 24 further left, the
        // whole spans -56 to 52 and looks nearly centred.
        var width = actor.Unit.Look.StandsInMiddle ? 190 : 84;
        return SKRect.Create(actor.Head.X - (width / 2) + 10, actor.Head.Y - 25, width, 19);
    }

    /// <summary>
    /// Only icons that apply take a cell, lives first, so the later ones move up when an earlier
    /// one ends.
    /// </summary>
    private static void DrawIcons(Painter painter, Unit unit, SKPoint corner)
    {
        var shown = 0;
        if (unit.BonusLives > 0) Draw(Icons.Of(Icon.Sparkle), $"{unit.BonusLives}");
        if (unit.ExtraLives > 0) Draw(Icons.Of(Icon.Heart), $"{unit.ExtraLives}");
        foreach (var status in UnitAuras.Statuses)
        {
            var amount = UnitAuras.Amount(unit, status);
            if (amount > 0) Draw(BadgeArt.Status((int)status), UnitAuras.Label(status, amount));
        }

        void Draw(InkDrawing icon, string label)
        {
            // The count so far gives the cell: the sixth icon has index 5, so row 1 and column 1,
            // which is 33 to the right of the corner and 33 above it. Rows grow upwards, away from
            // the bars.
            var (row, column) = Math.DivRem(shown++, IconsAbreast);
            var area = SKRect.Create(corner.X + (column * IconPitch), corner.Y - (row * IconPitch), IconSize, IconSize);
            painter.Draw(icon, area);
            painter.Text(label, area.MidX + 3, area.Bottom - 1, 13);
        }
    }

    private static void DrawOrbs(Painter painter, UnitActor actor)
    {
        for (var orb = 0; orb < actor.Unit.Look.Orbs; orb++)
        {
            // Orbs sit a tenth of a turn apart whatever their number, so ten fill the ring and an
            // eleventh would cover the first. Time turns them all together on a flattened ellipse.
            var (sin, cos) = MathF.SinCos(painter.Time + (orb * MathF.Tau / 10));
            var at = actor.Chest + new SKPoint(cos * actor.Height * 0.6f, sin * actor.Height * 0.25f);
            painter.Draw(Icons.Of(Icon.Sparkle), SKRect.Create(at.X - 11, at.Y - 11, 22, 22));
        }
    }
}
