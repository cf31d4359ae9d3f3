namespace Ninefold.Game.Battles;

/// <summary>The two halves of the field. The player's side wins every tie.</summary>
public enum Side
{
    Player,
    Enemy,
}
