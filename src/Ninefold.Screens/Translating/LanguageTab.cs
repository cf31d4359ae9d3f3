namespace Ninefold.Screens.Translating;

/// <summary>A translator's draft of one screen in one language.</summary>
public sealed class LanguageTab
{
    public string Name { get; set; } = "New Language";

    public string Block { get; set; } = "";
}
