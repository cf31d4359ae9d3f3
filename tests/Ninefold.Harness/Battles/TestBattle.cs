using Ninefold.Game.Battles;
using Ninefold.Game.Battles.Cues;
using Ninefold.Game.Localization;

namespace Ninefold.Harness.Battles;

/// <summary>
/// One hero with round stats (1000 health, 100 attack, 20 defence) against dummies that never act (10,000 health,
/// 100 attack, no defence). Arrange the units, then <see cref="Start"/>.
/// </summary>
public sealed class TestBattle
{
    public const float DummyHealth = 10_000;

    private static readonly UnitTemplate Dummy = new("Dummy", DummyHealth, 100, 0, AttackInterval: 1e6f);

    private readonly List<Cue> cues = [];

    public TestBattle(
        string hero,
        int foes = 1,
        int allies = 0,
        int artifact = -1,
        int awakening = 0,
        bool hard = false,
        int seed = 1)
    {
        Battle = new Battle(Mode, seed);
        Battle.Cued += cues.Add;
        Hero = Add(Battle.Player, hero, artifact, awakening, hard);
        Allies = [.. Enumerable.Range(1, allies).Select(slot => Battle.Player.PlaceBoss(Dummy, slot: slot))];
        Foes = [.. Enumerable.Range(0, foes).Select(slot => Battle.Enemy.PlaceBoss(Dummy, slot: slot))];
    }

    public Skirmish Mode { get; } = new(_ => { });
    public Battle Battle { get; }
    public Unit Hero { get; }

    /// <summary>The hero's dummy allies, behind it.</summary>
    public IReadOnlyList<Unit> Allies { get; }

    public IReadOnlyList<Unit> Foes { get; }
    public Unit Foe => Foes[0];
    public IReadOnlyList<Cue> Cues => cues;

    /// <summary>The health that each foe has lost, rounded.</summary>
    public int[] Damage => [.. Foes.Select(Lost)];

    /// <summary>The floating texts so far, in English, apart from plain damage numbers.</summary>
    public IEnumerable<string> Texts => cues.OfType<TextCue>().Select(text => text.In(new Texts()));

    public static int Lost(Unit unit) => (int)Math.Round(unit.MaxHealth - unit.Health);

    /// <summary>Adds a real unit, with the hero's round stats, in the team's first empty slot.</summary>
    public static Unit Add(Team team, string name, int artifact = -1, int awakening = 0, bool hard = false) =>
        team.PlaceBoss(
            UnitTemplates.Named(name, hard) with { Health = 1000, Attack = 100, Defence = 20 },
            unit => unit.Level = 10,
            Enumerable.Range(0, Team.Size).First(slot => team[slot] is null),
            artifact,
            awakening);

    /// <summary>Starts the fight. Without turns, nobody acts except through <see cref="Act"/>.</summary>
    public TestBattle Start(bool turns = false)
    {
        Battle.Step();
        Battle.StartFight();
        if (!turns) CloseGate();
        return this;
    }

    public TestBattle Run(float seconds)
    {
        Battle.Run(seconds);
        return this;
    }

    /// <summary>Gives a unit, the hero by default, its turns one after another, each with time to play out.</summary>
    public TestBattle Act(int times = 1, float seconds = 1.5f, Unit? unit = null)
    {
        unit ??= Hero;
        for (var turn = 0; turn < times; turn++)
        {
            unit.AttackCountdown = 0;
            Battle.TurnGate = -Battle.StepSeconds;
            Battle.Step();
            CloseGate();
            Run(seconds);
        }

        return this;
    }

    /// <summary>Charges the hero's skill and gives it a turn.</summary>
    public TestBattle Cast(float seconds = 2)
    {
        Hero.SkillCharges++;
        return Act(1, seconds);
    }

    /// <summary>The first foe hits the hero; returns the damage dealt.</summary>
    public float HitHero(float damage, DamageKind kind = DamageKind.Basic) => Hero.TakeDamage(damage, kind, Foe);

    public TestBattle KillHero()
    {
        Hero.Kill(Foe);
        return this;
    }

    private void CloseGate() => Battle.TurnGate = 1000;
}
