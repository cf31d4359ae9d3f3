namespace Ninefold.Screens.Art;

/// <summary>The colours of plates, bottles and banners. Each value is its own RGB.</summary>
public enum Hue
{
    Red = 0xe83e4c,
    Orange = 0xf77f24,
    Gold = 0xf0b018,
    Green = 0x3cb84a,
    Teal = 0x1cb8a8,
    Ice = 0x44c4f0,
    Blue = 0x387cf0,
    Purple = 0x9450e8,
    Pink = 0xf058b0,
    Steel = 0x7c8ab4,
    Night = 0x4c3a80,
}
