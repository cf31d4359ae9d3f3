namespace Ninefold.Game.Heroes;

/// <summary>A combo: its steps in order, round and round.</summary>
public sealed class AttackCycle(params AttackStep[] steps)
{
    /// <summary>The place, from 0, of the step last taken.</summary>
    public int Index { get; private set; } = -1;

    public bool IsAtLast => Index == steps.Length - 1;

    public AttackStep Next() => steps[Index = (Index + 1) % steps.Length];
}
