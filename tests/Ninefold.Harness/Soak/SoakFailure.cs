namespace Ninefold.Harness.Soak;

/// <summary>Something that went wrong for a bot, and the last things that it did before.</summary>
public sealed record SoakFailure(DateTimeOffset Time, string Fault, IReadOnlyList<string> Trail)
{
    public override string ToString() => $"{Time:yyyy-MM-dd HH:mm} {Fault}\n  after: {string.Join(" > ", Trail)}";
}
