namespace Ninefold.Game.Stages;

/// <summary>What a number of stars pays: goods, a profile picture or a glow.</summary>
public sealed record ChallengeMilestone(int Stars, Reward? Goods, int? Picture, int? Glow)
{
    internal static ChallengeMilestone From(DataRow row) => new(
        row.Int("stars"),
        row["item"] is "" ? null : new Reward(row.Enum<Item>("item"), row.Int("amount")),
        row["picture"] is "" ? null : row.Int("picture"),
        row["glow"] is "" ? null : row.Int("glow"));
}
