using Ninefold.Engine.Editing;
using Ninefold.Engine.Typography;
using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>Switches, bars and fields.</summary>
public static class Controls
{
    private const float BarBorder = 3;

    private static readonly Plate Trough = new(Palette.Well, 40) { Outline = (Palette.Ink, BarBorder) };
    private static readonly Plate SwitchedOn = Plates.Tinted(0xff4cc553, 40) with { Outline = (Palette.Ink, 3) };
    private static readonly Plate Knob = new(Palette.White, Palette.Muted, 40) { Outline = (Palette.Ink, 3) };
    private static readonly Plate FieldPlate = new(0xff1a1132, Palette.Well, 12) { Outline = (Palette.PanelEdge, 2) };

    private static readonly FieldLook FieldLook = new(
        new TextStyle(20, Palette.White),
        Hint: Palette.Faint,
        Selection: 0xaa3468dc,
        FieldPlate,
        FieldPlate with { Outline = (Palette.Blue, 3) });

    /// <summary>A switch and its label, which are pressed as one.</summary>
    public static FlexWidget Toggle(string label, bool isOn, Action<bool> set) =>
        Toggle(label, isOn, value =>
        {
            set(value);
            return Task.CompletedTask;
        });

    public static FlexWidget Toggle(string label, bool isOn, Func<bool, Task> set) =>
        Row(Gliding(isOn ? 1 : 0, DrawSwitch).Size(62, 34), Outlined(label, 18))
            .Pad(0, 0, 8, 0)
            .OnClick(() => set(!isOn));

    /// <summary>A bar that glides to each new fill, with any text over it.</summary>
    public static Widget ProgressBar(double fraction, string? text = null, SKColor? color = null) =>
        Gliding(double.IsNaN(fraction) ? 0 : (float)Math.Clamp(fraction, 0, 1), (painter, area, shown) =>
                DrawBar(painter, area, shown, color ?? Palette.Blue))
            .Height(text is null ? 18 : 26)
            .Cover(text is null ? null : Outlined(text, 15).OneLine().Centered());

    /// <summary>A bar that reads "3/10", and turns green when full. Its numbers are short unless written.</summary>
    public static Widget ProgressBar(long done, long goal, Func<long, string>? written = null)
    {
        written ??= amount => Amounts.Short(amount);
        return ProgressBar(
            goal <= 0 ? 1 : (double)done / goal,
            $"{written(done)}/{written(goal)}",
            done >= goal ? Palette.Green.Toward(Palette.Ink, 0.15f) : Palette.Blue);
    }

    /// <summary>Keep the text in a field of the screen: <c>TextField(name, typed => name = typed, hint)</c>.</summary>
    public static FieldWidget TextField(string text, Action<string> onChange, string hint = "") =>
        new FieldWidget(text, onChange, hint, FieldLook).Pad(14, 12);

    /// <summary>A number between a minus and a plus, which repeat when held.</summary>
    public static FlexWidget Stepper(int value, int min, int max, Action<int> set, string? shown = null) => Row(
        IconButton(Icon.Minus, () => set(value - 1), size: 44).Repeating().Enabled(value > min),
        Pill(Outlined(shown ?? $"{value:N0}").OneLine()).MinWidth(84),
        IconButton(Icon.Plus, () => set(value + 1), size: 44).Repeating().Enabled(value < max)).Gap(6).Hug();

    /// <summary>The same bar, for those who draw their own, as a battlefield does.</summary>
    public static void DrawBar(Painter painter, SKRect area, float fraction, SKColor color)
    {
        Trough.Draw(painter, area);
        if (fraction <= 0) return;
        var fill = SKRect.Inflate(area, -BarBorder, -BarBorder);
        fill.Right = fill.Left + Math.Max(fill.Height / 2, MathF.Round(fill.Width * Math.Min(1, fraction)));
        new Plate(color.Lighter(0.25f), color.Toward(Palette.Ink, 0.15f), fill.Height / 2).Draw(painter, fill);
    }

    private static void DrawSwitch(Painter painter, SKRect area, float position)
    {
        (position > 0.5f ? SwitchedOn : Trough with { Top = 0xff332859 }).Draw(painter, area);
        var left = float.Lerp(area.Left, area.Right - area.Height, position);
        Knob.Draw(painter, SKRect.Create(left, area.Top, area.Height, area.Height));
    }
}
