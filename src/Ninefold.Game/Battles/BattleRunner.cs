namespace Ninefold.Game.Battles;

/// <summary>Runs the player's current battle at the chosen speed, and holds the battlefield's switches.</summary>
public sealed class BattleRunner
{
    public const int TopSpeedLevel = 100;

    private const int TopSpeedIndex = 2;
    private const int FirstQuittableStage = 2;
    private const float SkillPace = 0.8f;
    private const float SlowMotionSpeed = 0.5f;

    // After a stall the battle carries on from where it was instead of racing to catch up.
    private const float LongestFrame = 0.25f;

    private readonly Player player;
    private float unspentSteps;

    public BattleRunner(Player player)
    {
        this.player = player;
        IsAuto = Preferences.AutoOn;
        player.Scheduler.EveryFrame(() => Advance(player.Scheduler.Clock.RealDelta));
    }

    public event Action<Battle>? Started;

    /// <summary>The battle being fought, from its countdown to its end.</summary>
    public Battle? Current { get; private set; }

    public bool IsFighting => Current is not null;

    public bool IsAuto { get; private set; }

    /// <summary>Stops the battle's time while the player is asked whether to leave it; a new one starts free.</summary>
    public bool IsHeld { get; set; }

    public static IReadOnlyList<float> Speeds { get; } = [1, 1.5f, 2];

    public float ChosenSpeed => Current?.Mode.FixedSpeed ?? Speeds[SpeedIndex];

    /// <summary>Battle seconds for each real second, right now.</summary>
    public float Speed => Current switch
    {
        { IsSlowMotion: true } => SlowMotionSpeed,
        { Spotlight: not null, Mode.FixedSpeed: null } => ChosenSpeed * SkillPace,
        _ => ChosenSpeed,
    };

    public bool CanQuit => Current is { Outcome: null } && player.Standing.StoryStage.Value >= FirstQuittableStage;

    private BattlePreferences Preferences => player.Client.BattlePreferences;

    // The preference belongs to the device, and may have been set by another account.
    private int SpeedIndex => IsSpeedOpen(Preferences.SpeedIndex) ? Preferences.SpeedIndex : 0;

    public bool IsSpeedOpen(int index) => index < TopSpeedIndex || player.Level >= TopSpeedLevel;

    /// <summary>Ignored while <see cref="IsFighting"/>, which a mode tests before it takes its price.</summary>
    public void Start(BattleMode mode)
    {
        if (IsFighting) return;
        if (Preferences.IsAutoOffFor((int)mode.Type)) IsAuto = false;

        var battle = new Battle(mode, player.Random.Below(int.MaxValue)) { AutoPlace = IsAuto };
        battle.Ended += () => Current = null;
        battle.Open();
        (Current, unspentSteps, IsHeld) = (battle, 0, false);
        Started?.Invoke(battle);
    }

    public void ToggleAuto()
    {
        Preferences.AutoOn = IsAuto = !IsAuto;
        Current?.AutoPlace = IsAuto;
    }

    public void ChooseSpeed(int index)
    {
        Preferences.SpeedIndex = IsSpeedOpen(index) ? index : 0;
        Current?.IsSlowMotion = false;
    }

    /// <summary>
    /// The time-scale button: slow motion until it is pressed again, a speed is chosen or a skill's backdrop comes or
    /// goes, as with any change of pace.
    /// </summary>
    public void ToggleSlowMotion()
    {
        if (Current is not { } battle) return;
        if (battle.IsSlowMotion) ChooseSpeed(SpeedIndex);
        else battle.IsSlowMotion = true;
    }

    public void Quit()
    {
        if (!CanQuit) return;
        IsHeld = false;
        Current?.Quit();
    }

    public void ReportInspection() => player.Reports.Tutorial.Add(TutorialGoal.InspectUnit);

    private void Advance(float realSeconds)
    {
        if (Current is not { } battle || IsHeld) return;
        unspentSteps += Math.Min(realSeconds, LongestFrame) * Speed * Battle.StepsPerSecond;
        while (unspentSteps >= 1 && Current == battle)
        {
            unspentSteps--;
            battle.Step();
        }
    }
}
