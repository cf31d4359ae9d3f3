namespace Ninefold.Cloud.Wire;

/// <summary>How many more nodes a message may build, so that one of tiny values cannot swell into a huge tree.</summary>
internal sealed class NodeBudget(int nodes)
{
    private int taken;

    /// <summary>The nodes met: those built, and one for each part skipped for want of room.</summary>
    public int Met => taken;

    public bool Take() => ++taken <= nodes;
}
