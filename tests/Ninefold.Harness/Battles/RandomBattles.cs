using Ninefold.Game.Battles;
using Ninefold.Game.Roster;
using Ninefold.Game.Runtime;

namespace Ninefold.Harness.Battles;

/// <summary>Battles drawn from a seed, for measuring and for hunting faults in the heroes' rules.</summary>
public static class RandomBattles
{
    // Heroes who wind the clock back can keep a stalemate going for ever; a player would quit.
    private const float Patience = 1800;

    /// <summary>Five against five, all of one grade and level, so that the fight is a close one.</summary>
    public static Battle Even(int seed)
    {
        var random = new RandomSource(seed);
        var first = HeroKinds.FirstOf(random.Pick(Enum.GetValues<HeroGrade>()));
        var level = random.Range(1, 400);
        return Open(Skirmish.Between(Draw(), Draw()), seed);

        Reserve[] Draw() =>
        [
            .. Enumerable.Range(0, Team.Size).Select(_ => new Reserve(first + random.Below(HeroKinds.PerGrade), level)),
        ];
    }

    /// <summary>Any heroes, artifacts and awakenings, with reserves, opening seals and mode enemies.</summary>
    public static Battle Wild(int seed)
    {
        var random = new RandomSource(seed);
        var mode = new Skirmish(Field, random.Pick(Enum.GetValues<BattleType>())) { Stage = random.Range(1, 401) };
        return Open(mode, seed);

        void Field(Battle battle)
        {
            if (random.Chance(30))
            {
                var boss = random.Pick(UnitTemplates.ModeUnits);
                battle.Enemy.PlaceBoss(boss, unit => unit.ScaleToLevel(random.Below(400)));
            }

            // Neighbouring grades last long enough against each other for the slow skills to fire.
            var span = random.Chance(70) ? 2 * HeroKinds.PerGrade : HeroKinds.Count;
            var first = random.Below(((HeroKinds.Count - span) / HeroKinds.PerGrade) + 1) * HeroKinds.PerGrade;
            var level = random.Range(1, 400);
            foreach (var team in new[] { battle.Player, battle.Enemy })
            {
                team.Reserves.AddRange(Enumerable.Range(0, random.Range(1, 9)).Select(_ => new Reserve(
                    first + random.Below(span),
                    level + random.Below(30),
                    Copies: random.Range(1, 3),
                    Artifact: random.Range(-1, 2),
                    Awakening: random.Below(3))));
                if (random.Chance(20)) team.Place(team.Reserves[0])?.SealBoth(random.Range(1, 30));
            }
        }
    }

    /// <summary>Plays a wild battle twice, and says what went wrong, if anything did.</summary>
    public static string? FindFault(int seed)
    {
        try
        {
            return Trace(Wild(seed)) == Trace(Wild(seed)) ? null : "The replay differs.";
        }
        catch (Exception fault)
        {
            return fault.ToString();
        }
    }

    /// <summary>Plays to the end, and returns the game seconds that took.</summary>
    public static float Play(Battle battle, Action? afterStep = null)
    {
        while (!battle.IsOver)
        {
            if (battle.Elapsed > Patience) battle.Quit();
            battle.Step();
            afterStep?.Invoke();
        }

        return battle.Elapsed;
    }

    private static Battle Open(BattleMode mode, int seed)
    {
        var battle = new Battle(mode, seed) { AutoPlace = true };
        battle.Open();
        return battle;
    }

    private static (double, BattleOutcome?) Trace(Battle battle)
    {
        var trace = 0.0;
        Play(battle, () =>
        {
            for (var i = 0; i < battle.Units.Count; i++) trace += Fingerprint(battle.Units[i]) * (i + 1);
            trace += battle.Clock + battle.TurnGate;
        });
        return (trace, battle.Outcome);
    }

    private static double Fingerprint(Unit unit)
    {
        var sum = unit.Health + unit.MaxHealth + unit.Attack + unit.Defence + unit.Shield + unit.AttackCountdown;
        return double.IsFinite(sum) ? sum : throw new ArithmeticException($"A stat of {unit.Name} is not a number.");
    }
}
