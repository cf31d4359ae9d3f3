using Ninefold.Game.Stages;

namespace Ninefold.Game.Story;

/// <summary>
/// The cut-scenes that the fallen chapters have earned. Each plays once as its chapter falls, and the tales that were
/// never watched are marked until they are.
/// </summary>
public sealed class Tales
{
    private readonly Player player;
    private readonly StoryStages story;
    private readonly StoredCells<int> watched;

    public Tales(Player player, StoryStages story)
    {
        (this.player, this.story) = (player, story);
        watched = player.Record.Cells("talesseen", Cutscene.All.Count);
        story.ChapterFallen += Tell;
    }

    /// <summary>The opening is every newcomer's, and never waits to be watched.</summary>
    public bool HasUnwatched => Cutscene.All.Skip(1).Any(scene => IsEarned(scene) && !IsWatched(scene));

    public bool IsEarned(Cutscene scene) => story.NextStage > scene.Chapter * Chapter.Stages;

    public bool IsWatched(Cutscene scene) => watched[IndexOf(scene)] > 0;

    /// <summary>The opening is watched before the terms are accepted, when nothing may be stored yet.</summary>
    public void Watch(Cutscene scene)
    {
        if (scene != Cutscene.All[0] && !IsWatched(scene)) watched[IndexOf(scene)] = 1;
    }

    private static int IndexOf(Cutscene scene) => Cutscene.All.ToList().IndexOf(scene);

    private void Tell(int chapter)
    {
        if (Cutscene.All.FirstOrDefault(scene => scene.Chapter == chapter) is { } scene && !IsWatched(scene))
            player.Notices.Post(new TaleNotice(scene));
    }
}

/// <summary>A tale that a chapter has just earned, to be played once the fight is left.</summary>
public sealed record TaleNotice(Cutscene Scene) : Notice;
