using Ninefold.Game.Battles;

namespace Ninefold.Screens.Battles;

/// <summary>Opens the battlefield whenever a battle starts, on the mode's own screen if it has named one.</summary>
internal sealed class BattleScreens : IFeatureScreens
{
    public void Register(Navigator nav) => nav.Session.Battles.Started += battle => Open(nav, battle.Mode);

    private static void Open(Navigator nav, BattleMode mode)
    {
        // A mode may go straight from one battle's result to the next battle.
        nav.Screens.All.OfType<BattleScreen>().FirstOrDefault()?.Close();
        nav.Open(nav.HasScreenFor(mode) ? nav.ScreenFor(mode) : new BattleScreen());
    }
}
