/*
 * Draws the banner for the next story stage. A click on the banner opens the story page, while its
 * Fight button starts the battle directly. Once the story is cleared, the chapter's prize is left
 * out and a trophy replaces the button.
 */
using Ninefold.Game.Stages;

namespace Ninefold.Screens.Stages;

/// <summary>The next story stage, in the corner of the main screen.</summary>
internal sealed class StageCard(Navigator nav, StoryStages story)
{
    private Texts Texts => nav.Texts;

    /// <summary>
    /// A stage past the last has no chapter name and reads as cleared; the second place of chapter
    /// three ends in 3-2. The story page and the story battle take their titles from here too, so a
    /// change shows in all of them.
    /// </summary>
    public static string NameOf(Texts texts, int stage) => stage > StoryStages.LastStage
        ? texts[Message.Cleared]
        : $"{texts[Message.Chapter]} {Chapter.Of(stage).Number}-{Chapter.PlaceOf(stage)}";

    public Widget Build() => Banner(
        Backdrops.Story(StoryStages.LandOf(story.NextStage)),
        Column(
            Row(
                Picture(Icons.Of(Emblem.Story), 52),
                Title(NameOf(Texts, story.NextStage), 25).OneLine().Grow(),
                story.IsCleared ? null : RewardTile(Chapter.Of(story.NextStage).Prize, 60, ChapterAmounts.Ahead))
                    .Gap(6).Grow(),
            story.IsCleared
                ? Picture(Icon.Trophy, 68)
                : Button(Texts[CommonLabel.Fight], story.StartBattle, ButtonRole.Main, icon: Icons.Of(Icon.Swords))
                    .Size(290, 68).Named("FightStage")).Gap(6).Fill())
        .Named($"{Feature.Story}")
        .OnClick(() => nav.GoTo(Feature.Story));
}
