/*
 * Gives the solo mode tests a small squad, a battle opened without a player, and a joined player
 * whose record each test can preset.
 */
using Ninefold.Game.Battles;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Solo;

/// <summary>A player with all three modes open and their tips read, at a level that no test outgrows.</summary>
public abstract class SoloTest : ServerTest
{
    protected static Reserve[] Squad { get; } = [new(3, 1), new(0, 1)];

    /// <summary>
    /// The fixed seed makes runs repeatable, and the short first tick lets opening effects settle
    /// before a test looks.
    /// </summary>
    protected static Battle Open(BattleMode mode)
    {
        var battle = new Battle(mode, seed: 1) { AutoPlace = true };
        battle.Open();
        return battle.Run(0.05f);
    }

    protected static void End(TestPlayer player, Side loser = Side.Enemy) =>
        player.Do(() => player.Session.Battles.Current!.Defeat(loser));

    protected TestPlayer Join(params (string Key, object Value)[] record)
    {
        var setup = new PlayerSetup
        {
            Level = 200,
            Items = { [Item.Diamonds] = 0 },
            Record = { ["help0"] = 1, ["help1"] = 1, ["help4"] = 1 },
        };
        // Applied after the defaults, so a test's own value wins, as ("help0", 0) does.
        foreach (var (key, value) in record) setup.Record[key] = value;
        return Server.Join(setup);
    }
}
