namespace Ninefold.Screens.Session;

/// <summary>The pages of <see cref="Feature.Profile"/>.</summary>
internal enum ProfileTab
{
    Pictures,
    Castles,
    Backgrounds,
    Titles,
}
