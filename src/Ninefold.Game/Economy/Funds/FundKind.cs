namespace Ninefold.Game.Economy;

/// <summary>The growth funds, which follow the level, the story stage and the account's power.</summary>
public enum FundKind
{
    Freedom,
    Growth,
    Power,
}
