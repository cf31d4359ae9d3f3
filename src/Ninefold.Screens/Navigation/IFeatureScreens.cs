namespace Ninefold.Screens.Navigation;

/// <summary>A feature's entries, pop-ups and parts of the main screen. Every implementation is found.</summary>
internal interface IFeatureScreens
{
    /// <summary>Called once for each session, before its main screen is shown.</summary>
    void Register(Navigator nav);
}
