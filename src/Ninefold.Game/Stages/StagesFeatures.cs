/*
 * Builds the stage features for one player and wires them together in its constructor, sharing one
 * story and one idle income among those that need them.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Progress;
using Ninefold.Game.Story;

namespace Ninefold.Game.Stages;

/// <summary>The story's stages and what grows out of them.</summary>
public sealed class StagesFeatures
{
    public StagesFeatures(Player player, BattleRunner battles, Glows glows, ProgressFeatures progress)
    {
        // Order matters: Tales subscribes to Story, QuickIdle pays through Idle, and GoalsMet
        // takes the QuickIdle property, which is null until set.
        Story = new StoryStages(player, battles);
        Tales = new Tales(player, Story);
        Idle = new IdleIncome(player);
        QuickIdle = new QuickIdle(player, Idle);
        Challenges = new Challenges(player, battles, glows);
        Tutorial = new TutorialChain(player, new GoalsMet(player, progress, QuickIdle));
    }

    public StoryStages Story { get; }

    public Tales Tales { get; }

    public IdleIncome Idle { get; }

    public QuickIdle QuickIdle { get; }

    public Challenges Challenges { get; }

    public TutorialChain Tutorial { get; }
}
