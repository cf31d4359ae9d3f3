using Ninefold.Game.Battles.Cues;

namespace Ninefold.Game.Battles;

/// <summary>One battle, simulated in fixed steps: the same mode, seed and taps always give the same fight.</summary>
public sealed class Battle
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;
    public const float TimeLimit = 150;
    public const float CountdownSeconds = 4;

    private const float ClosedGate = 100;
    private const float ResultDelay = 1;
    private const float QuitDelay = 0.1f;

    private readonly List<Unit> present = [];
    private Unit[]? ordered;

    public Battle(BattleMode mode, int seed)
    {
        Mode = mode;
        Random = new RandomSource(seed);
        Player = new Team(this, Side.Player);
        Enemy = new Team(this, Side.Enemy);
        Clock = mode.ClockStart;
    }

    /// <summary>What there is to see and hear. No rule depends on a listener.</summary>
    public event Action<Cue>? Cued;

    /// <summary>Raised once, just before the mode hears the outcome.</summary>
    public event Action? Ended;

    public BattleMode Mode { get; }
    public RandomSource Random { get; }
    public Team Player { get; }
    public Team Enemy { get; }

    /// <summary>Counts up to <see cref="TimeLimit"/> while the fight runs.</summary>
    public float Clock { get; set; }

    public float TimeLeft => TimeLimit - Clock;

    /// <summary>Seconds until any unit may act again. One gate for everybody keeps the actions apart.</summary>
    public float TurnGate { get; set; }

    public bool IsStarted { get; private set; }
    public bool IsPaused { get; private set; } = true;

    /// <summary>Known a moment before the battle ends, so that the last blow can be seen.</summary>
    public BattleOutcome? Outcome { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>Seconds since the battle was opened, paused or not.</summary>
    public float Elapsed => Timeline.Step * StepSeconds;

    /// <summary>Whether the player's reserves take free slots by themselves.</summary>
    public bool AutoPlace { get; set; }

    /// <summary>A running score for modes that have one.</summary>
    public double? Score { get; set; }

    /// <summary>The unit whose skill has dimmed the field and slowed the pace.</summary>
    public Unit? Spotlight { get; private set; }

    /// <summary>Halves the pace until cleared, or until the spotlight or the chosen speed changes.</summary>
    public bool IsSlowMotion { get; set; }

    public bool BothSidesStand => Enemy.Stands && Player.Stands;

    /// <summary>Every unit on the field by side and slot, the fallen included until they are removed.</summary>
    public IReadOnlyList<Unit> Units => OrderedUnits;

    internal Timeline Timeline { get; } = new();

    // A fresh array after each change, so that hooks may place and move units in the middle of a walk.
    private Unit[] OrderedUnits => ordered ??= [.. present.OrderBy(unit => (unit.Side, unit.Slot))];

    /// <summary>Lets the mode field its units, and starts the countdown if it has one.</summary>
    public void Open()
    {
        Mode.Prepare(this);
        if (Mode.HasCountdown) After(CountdownSeconds, StartFight);
    }

    public void StartFight()
    {
        if (IsStarted) return;
        IsStarted = true;
        if (!BothSidesStand)
        {
            DetectResult();
            return;
        }

        Resume(Mode.OpeningGate);
        foreach (var unit in Player.Living.Concat(Enemy.Living)) unit.SetUpForBattle();
        foreach (var unit in Player.Living.Concat(Enemy.Living)) unit.EnterBattle();
    }

    /// <summary>Ends the pause between two waves; the next action waits for the given gate.</summary>
    public void Resume(float gate)
    {
        if (Outcome is not null) return;
        TurnGate = gate;
        IsPaused = false;
    }

    /// <summary>Gives up, unless the outcome is already known.</summary>
    public void Quit()
    {
        IsStarted = true;
        Decide(BattleOutcome.Quit, QuitDelay);
    }

    /// <summary>Delayed calls run through pauses and before the start; the end of the battle drops them.</summary>
    public void After(float seconds, Action action) => Timeline.Add(seconds, action);

    public void Emit(Cue cue) => Cued?.Invoke(cue);

    public void ShowSkillBackdrop(Unit caster)
    {
        Spotlight = caster;
        IsSlowMotion = false;
    }

    public void HideSkillBackdrop()
    {
        if (Spotlight is null) return;
        Spotlight = null;
        IsSlowMotion = false;
    }

    public void Step()
    {
        if (IsOver) return;
        Timeline.Advance();
        foreach (var unit in OrderedUnits) unit.Spawn();
        Timeline.RunDue();
        if (IsOver) return;

        if (!IsPaused) RunClock();
        Player.FillSlots(withReserves: AutoPlace);
        Enemy.FillSlots(withReserves: true);

        var units = OrderedUnits;
        foreach (var unit in units) unit.TickStatuses(StepSeconds);
        foreach (var unit in units) unit.TickScripts(StepSeconds);
        foreach (var unit in units)
        {
            if (unit.RemovalStep <= Timeline.Step) Remove(unit);
        }
    }

    internal void Add(Unit unit)
    {
        present.Add(unit);
        Reorder();
    }

    internal void Reorder() => ordered = null;

    internal void Remove(Unit unit)
    {
        if (!present.Remove(unit)) return;
        unit.Team.Vacate(unit);
        unit.IsRemoved = true;
        unit.Script.OnRemoved();
        Reorder();
    }

    private void RunClock()
    {
        // The gate rests at its first negative value, and that remainder shortens the next wait.
        if (TurnGate >= 0) TurnGate -= StepSeconds;
        Clock += StepSeconds;

        if (Clock >= TimeLimit) Decide(BattleOutcome.TimedOut, ResultDelay);
        else if (TurnGate <= 0) OfferTurns();
    }

    private void OfferTurns()
    {
        if (!BothSidesStand)
        {
            DetectResult();
        }
        else if (Player.HasTarget && Enemy.HasTarget)
        {
            for (var slot = 0; slot < Team.Size; slot++) Player[slot]?.OfferTurn(StepSeconds);
            for (var slot = 0; slot < Team.Size; slot++) Enemy[slot]?.OfferTurn(StepSeconds);
        }
    }

    private void DetectResult()
    {
        IsPaused = true;
        TurnGate = ClosedGate;
        if (Enemy.Stands) Decide(BattleOutcome.Defeated, ResultDelay);
        else if (!Mode.BringNextWave(this)) Decide(BattleOutcome.Won, ResultDelay);
    }

    private void Decide(BattleOutcome outcome, float delay)
    {
        if (Outcome is not null) return;
        Outcome = outcome;
        IsPaused = true;
        After(delay, () => End(outcome));
    }

    private void End(BattleOutcome outcome)
    {
        IsOver = true;
        Timeline.Clear();
        HideSkillBackdrop();
        Ended?.Invoke();
        Mode.OnEnded(this, outcome);
    }
}
