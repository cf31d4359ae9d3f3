namespace Ninefold.Game.Runtime;

/// <summary>The game's only source of chance: the same seed gives the same draws.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Below(int count) => Range(0, count);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public int Range(int min, int end) => end <= min ? min : random.Next(min, end);

    public float Range(float min, float max) => min + (random.NextSingle() * (max - min));

    public bool Chance(float percent) => random.NextDouble() * 100 < percent;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public void Shuffle<T>(Span<T> items) => random.Shuffle(items);

    /// <summary>A source of its own, whose draws no longer disturb this one's.</summary>
    public RandomSource Fork() => new(random.Next());
}
