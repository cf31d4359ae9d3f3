namespace Ninefold.Game.Heroes;

/// <summary>Picks out every so-manyth attack or hit.</summary>
public sealed class AttackCounter(int every)
{
    private int counted;

    public bool Count() => ++counted % every == 0;
}
