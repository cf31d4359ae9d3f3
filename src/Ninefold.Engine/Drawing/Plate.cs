using SkiaSharp;

namespace Ninefold.Engine.Drawing;

/// <summary>A rounded plate, shaded from top to bottom: the stuff of panels, buttons, frames and bars.</summary>
public sealed record Plate(SKColor Top, SKColor Bottom, float Radius) : ISkin
{
    private const float HoverLight = 0.14f;

    public Plate(SKColor color, float radius)
        : this(color, color, radius)
    {
    }

    /// <summary>The outermost line.</summary>
    public (SKColor Color, float Width) Outline { get; init; }

    /// <summary>A second line, inside the outline.</summary>
    public (SKColor Color, float Width) Rim { get; init; }

    /// <summary>The thickness that shows under the face of a button, until it is pressed.</summary>
    public (SKColor Color, float Height) Lip { get; init; }

    public bool Glossy { get; init; }

    public void Draw(Painter painter, SKRect area, PressState state = PressState.Idle)
    {
        if (state == PressState.Pressed) area.Top += Lip.Height / 2;
        var look = state switch
        {
            PressState.Hovered => this with { Top = Top.Lighter(HoverLight), Bottom = Bottom.Lighter(HoverLight) },
            PressState.Pressed => this with { Top = Bottom, Lip = (Lip.Color, Lip.Height / 2) },
            _ => this,
        };

        // Wide plates of one height share an image, so that a growing bar bakes nothing new.
        var narrowest = MathF.Ceiling(2 * (Math.Min(Radius, area.Height / 2) + Outline.Width + Rim.Width + 16));
        var size = new SKSize(area.Width > narrowest * 2 ? narrowest : area.Width, area.Height);
        if (size.Width < area.Width) painter.Stretched(look, area, narrowest, canvas => look.Paint(canvas, size));
        else painter.Baked(look, area, canvas => look.Paint(canvas, size));
    }

    /// <summary>Paints it at rest from (0, 0), for a picture that is baked with others on top.</summary>
    public void Paint(SKCanvas canvas, SKSize size)
    {
        using var pen = new SKPaint { IsAntialias = true };
        var face = SKRect.Create(size.Width, size.Height - Lip.Height);
        var radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        if (Lip.Height > 0)
        {
            Fill(SKRect.Create(size), 0, Outline.Color);
            Fill(SKRect.Create(size), Outline.Width, Lip.Color);
        }

        using (var shade = SKShader.CreateLinearGradient(default, new(0, face.Bottom), [Top, Bottom], default))
        {
            pen.Shader = shade;
            Fill(face, Outline.Width / 2, SKColors.White);
            pen.Shader = null;
        }

        if (Glossy)
        {
            var margin = Outline.Width + 4;
            var gloss = new SKRect(margin, margin - 1, face.Right - margin, face.Height * 0.42f);
            pen.Color = SKColors.White.WithAlpha(70);
            canvas.DrawRoundRect(gloss, radius * 0.7f, radius * 0.7f, pen);
        }

        pen.Style = SKPaintStyle.Stroke;
        Stroke(Outline.Width, Rim);
        Stroke(0, Outline);

        void Fill(SKRect shape, float inset, SKColor color)
        {
            pen.Color = color;
            var corner = Math.Max(0, radius - inset);
            canvas.DrawRoundRect(SKRect.Inflate(shape, -inset, -inset), corner, corner, pen);
        }

        void Stroke(float inset, (SKColor Color, float Width) line)
        {
            pen.StrokeWidth = line.Width;
            if (line.Width > 0) Fill(face, inset + (line.Width / 2), line.Color);
        }
    }
}
