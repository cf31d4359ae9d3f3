namespace Ninefold.Game.Localization;

/// <summary>In the order of the text tables' columns; the settings store the number.</summary>
public enum Language
{
    English,
    Turkish,
    Vietnamese,
    Russian,
    Ukrainian,
    Spanish,
}
