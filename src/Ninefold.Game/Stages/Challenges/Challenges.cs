using Ninefold.Game.Battles;

namespace Ninefold.Game.Stages;

/// <summary>The stars won in the 150 challenges, and the milestones that every ten of them pay.</summary>
public sealed class Challenges(Player player, BattleRunner battles, Glows glows)
{
    public const int StarsPerLevel = 3;

    private const string LockedText = "Level not Unlocked";

    private readonly StoredCells<int> stars = player.Record.Cells("simstars", Challenge.All.Count);
    private readonly Stored<int> milestonesClaimed = player.Record.Int("simrewindex");

    /// <summary>Raised when a win has earned a level more stars than it had.</summary>
    public event Action? Improved;

    public static IReadOnlyList<ChallengeMilestone> Milestones { get; } =
        [.. DataFile.Rows("Stages/Challenges/Milestones").Select(ChallengeMilestone.From)];

    public IReadOnlyList<Challenge> Shown => [.. Challenge.All.Where(challenge => player.Level >= challenge.ShownFrom)];

    public int TotalStars => stars.Sum();

    public int MilestonesClaimed => milestonesClaimed;

    public bool CanClaim => MilestonesClaimed < Milestones.Count && TotalStars >= Milestones[MilestonesClaimed].Stars;

    public int StarsOf(Challenge challenge) => stars[challenge.Index];

    public bool IsOpen(Challenge challenge) => player.Level >= challenge.OpensAt;

    public void Start(Challenge challenge)
    {
        // No battle can be quit before the first story stage is won, and some challenges are long.
        if (!IsOpen(challenge) || player.Standing.StoryStage < 2) player.Notices.Show(LockedText);
        else battles.Start(new ChallengeFight(challenge, earned => OnWon(challenge, earned)));
    }

    public bool ClaimMilestone()
    {
        if (!CanClaim) return false;
        var milestone = Milestones[milestonesClaimed.Value++];
        if (milestone.Goods is { } goods) player.Grant(goods);
        if (milestone.Picture is { } picture) player.Profile.Pictures.Unlock(picture);
        if (milestone.Glow is { } glow) glows.Add(glow);
        return true;
    }

    private void OnWon(Challenge challenge, int earned)
    {
        if (earned <= StarsOf(challenge)) return;
        stars[challenge.Index] = earned;
        Improved?.Invoke();
    }
}
