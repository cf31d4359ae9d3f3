using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>The plate of a button: coloured by its role, and grey while disabled.</summary>
internal sealed class ButtonSkin(SKColor top, SKColor bottom) : ISkin
{
    private static readonly ButtonSkin Disabled = new(0xff8a84a3, 0xff625c7d);

    // In the order of the roles.
    private static readonly ButtonSkin[] Skins =
    [
        new(0xff64b2ff, 0xff3468dc),
        new(0xffffdc5c, 0xfff59a26),
        new(0xff86e36a, 0xff35a84a),
        new(0xffff7f7f, 0xffd8354c),
        new(0xff7766b8, 0xff504190),
    ];

    private readonly Plate plate = new(top, bottom, 16)
    {
        Outline = (Palette.Ink, 3),
        Lip = (bottom.Toward(Palette.Ink, 0.35f), 5),
        Glossy = true,
    };

    public static ButtonSkin Of(ButtonRole role) => Skins[(int)role];

    public void Draw(Painter painter, SKRect area, PressState state) =>
        (state == PressState.Disabled ? Disabled : this).plate.Draw(painter, area, state);
}
