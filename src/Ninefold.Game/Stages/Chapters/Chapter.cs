namespace Ninefold.Game.Stages;

/// <summary>Twenty stages, the last of them a boss.</summary>
public sealed record Chapter(int Number, int Boss, Prize Prize)
{
    public const int Stages = 20;

    public static IReadOnlyList<Chapter> All { get; } = [.. DataFile.Rows("Stages/Chapters/Chapters").Select(From)];

    public int LastStage => Number * Stages;

    /// <summary>The chapter of a stage; the last one for a stage beyond the end.</summary>
    public static Chapter Of(int stage) => All[Math.Clamp((stage - 1) / Stages, 0, All.Count - 1)];

    /// <summary>A stage's place in its chapter, from 1 to 20.</summary>
    public static int PlaceOf(int stage) => ((stage - 1) % Stages) + 1;

    private static Chapter From(DataRow row) => new(
        row.Int("chapter"),
        row.Int("boss"),
        row["hero"] is ""
            ? new Reward(row.Enum<Item>("item"), row.Int("amount"))
            : new HeroReward(row.Int("hero"), row.Int("amount")));
}
