namespace Ninefold.Game.Session;

/// <summary>How the player likes battles to run on this device.</summary>
public sealed class BattlePreferences(IDevice device)
{
    /// <summary>The battle types, from 0, that have a switch of their own; the raid has none.</summary>
    public const int SwitchCount = 13;

    private const int AutoOnCell = 16;
    private const int SpeedCell = 17;
    private const int FastestSpeed = 2;

    private readonly LocalFile file = new(device, "autos", numberCount: 18, textCount: 0);

    public bool AutoOn { get => file.Flag(AutoOnCell); set => file.SetFlag(AutoOnCell, value); }

    public int SpeedIndex { get => Math.Clamp(file[SpeedCell], 0, FastestSpeed); set => file[SpeedCell] = value; }

    /// <summary>Whether auto is switched off whenever a battle of this type starts.</summary>
    public bool IsAutoOffFor(int type) => type < SwitchCount && file.Flag(type);

    public void SetAutoOffFor(int type, bool isOff) => file.SetFlag(type, isOff);
}
