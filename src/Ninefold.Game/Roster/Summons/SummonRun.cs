namespace Ninefold.Game.Roster;

/// <summary>
/// Draws revealed one after another. Each is paid only when its turn comes, so a run that is no longer advanced costs
/// nothing more. It keeps its own time: skips and jackpots never change the pace of the rest of the game.
/// </summary>
public sealed class SummonRun
{
    private const float HeroSeconds = 2.8f;
    private const float ShardSeconds = 1.8f;
    private const float SkipSpeed = 3;
    private const float JackpotSpeed = 0.8f;

    private readonly Func<Draw?> drawNext;
    private readonly List<Draw> draws;
    private int drawsLeft;

    private SummonRun(Draw first, Func<Draw?> drawNext, int drawsLeft) =>
        (draws, this.drawNext, this.drawsLeft) = ([first], drawNext, drawsLeft);

    public IReadOnlyList<Draw> Draws => draws;

    public Draw Current => draws[^1];

    /// <summary>How far the current reveal has come, in seconds of its own time.</summary>
    public float Elapsed { get; private set; }

    public bool IsSkipping { get; private set; }

    public bool HasMore => drawsLeft > 0;

    public bool ShowsJackpot => Current.IsJackpot && Elapsed < ShardSeconds;

    public void Skip() => IsSkipping = true;

    public void Advance(float realSeconds)
    {
        Elapsed += realSeconds * (IsSkipping ? SkipSpeed : 1) * (ShowsJackpot ? JackpotSpeed : 1);
        if (!HasMore || Elapsed < (Current.IsHero ? HeroSeconds : ShardSeconds)) return;

        if (drawNext() is { } next)
        {
            draws.Add(next);
            (drawsLeft, Elapsed) = (drawsLeft - 1, 0);
        }
        else
        {
            (drawsLeft, IsSkipping) = (0, false);
        }
    }

    /// <summary>Makes the first draw. One that answers null ends the run, or keeps it from starting.</summary>
    internal static SummonRun? Start(Func<Draw?> drawNext, int draws) =>
        drawNext() is { } first ? new SummonRun(first, drawNext, draws - 1) : null;
}
