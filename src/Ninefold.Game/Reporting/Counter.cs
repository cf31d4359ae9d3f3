namespace Ninefold.Game.Reporting;

/// <summary>One kind of progress report: features tell it what happened, and whoever counts that listens.</summary>
public sealed class Counter<TKind> where TKind : struct, Enum
{
    public event Action<TKind, long>? Added;

    public event Action<TKind, long>? Reached;

    /// <summary>Something was done, or spent, this many times more.</summary>
    public void Add(TKind kind, long amount = 1) => Added?.Invoke(kind, amount);

    /// <summary>A stage, level or score now stands at this value.</summary>
    public void Reach(TKind kind, long value) => Reached?.Invoke(kind, value);
}
