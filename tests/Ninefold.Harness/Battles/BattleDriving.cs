using Ninefold.Game.Battles;

namespace Ninefold.Harness.Battles;

/// <summary>Plays battles out with no frames in between.</summary>
public static class BattleDriving
{
    private const float LongestBattle = 3600;

    public static Battle Run(this Battle battle, float seconds)
    {
        for (var step = 0; step < MathF.Round(seconds * Battle.StepsPerSecond); step++) battle.Step();
        return battle;
    }

    /// <summary>Fights to the end with automatic placing.</summary>
    public static BattleOutcome PlayOut(this Battle battle)
    {
        battle.AutoPlace = true;
        while (!battle.IsOver && battle.Elapsed < LongestBattle) battle.Step();
        return battle.Outcome ?? throw new TimeoutException("The battle is still going after an hour.");
    }

    /// <summary>Starts the fight if need be, and ends it with one side wiped out.</summary>
    public static BattleOutcome Defeat(this Battle battle, Side loser)
    {
        WipeOut(loser == Side.Player ? battle.Player : battle.Enemy);
        return battle.PlayOut();
    }

    /// <summary>Wipes out the enemies of a battle that goes in waves, and waits for the next to be placed.</summary>
    public static Battle ClearWave(this Battle battle)
    {
        WipeOut(battle.Enemy);
        return battle.Run(1.1f);
    }

    private static void WipeOut(Team team)
    {
        team.Battle.StartFight();
        team.Reserves.Clear();
        team.Summons.Clear();
        foreach (var unit in team.Living) unit.Health = 0;
        team.Battle.TurnGate = 0;
    }
}
