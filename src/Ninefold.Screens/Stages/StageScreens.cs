/*
 * Registers the story, idle income and challenges with the navigator: their entries and badges,
 * their pieces of the home screen, and the screens that answer fights and tales. The factories and
 * badge checks capture the session's stages object and read it when they are called, so they
 * follow its current state. A newcomer's guide is started last.
 */
using Ninefold.Game.Stages;
using Ninefold.Game.Story;
using Ninefold.Screens.Story;

namespace Ninefold.Screens.Stages;

internal sealed class StageScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var stages = nav.Session.Stages;
        nav.Add(new Entry(Feature.Story, StageLabel.Story, Emblem.Story, () => new StoryPage(stages.Story))
        {
            HasBadge = () => stages.Tales.HasUnwatched,
        });
        nav.Add(new Entry(
            Feature.IdleIncome, StageLabel.Idle, Emblem.IdleChest, () => new IdlePopup(stages.Idle, stages.QuickIdle))
        {
            HasBadge = () => stages.QuickIdle.CanClaim,
        });
        nav.Add(new Entry(
            Feature.Challenges, StageLabel.Challenges, Emblem.Challenges, () => new ChallengesPage(stages.Challenges))
        {
            HasBadge = () => stages.Challenges.CanClaim,
        });

        nav.Add(HomeSlot.Stage, new StageCard(nav, stages.Story).Build);
        // The overlay and the mission card must share this one marker, or the card would act on a
        // marker that is not drawn.
        var marker = new MissionMarker(nav, stages.Tutorial);
        nav.AddOverlay(marker.Build);
        nav.Add(HomeSlot.Mission, new MissionCard(nav, stages.Tutorial, marker).Build);
        // The slot stays empty when the navigator gives no button for the feature. The chest bobs
        // only while rewards are waiting.
        nav.Add(HomeSlot.IdleChest, () =>
            nav.EntryButton(Feature.IdleIncome, width: 130, emblem: 108)?.Bob(stages.Idle.HasRewards ? 4 : 0));

        nav.On<StoryFight>(fight => new StoryBattleScreen(stages.Story, fight));
        nav.On<TaleNotice>(tale => new CutscenePage(tale.Scene));
        nav.On<ChallengeFight>(fight => new ChallengeBattleScreen(fight));
        // Each call of Register adds another handler, so a second call on the same session would
        // play the sound twice for one improvement.
        stages.Challenges.Improved += () => nav.Jukebox.Play(Sfx.Win);

        // The comparison relies on the order of the steps: it takes in Tutorial and all steps
        // declared with lower values, so a new step must be placed with that in mind.
        if (nav.Session.Newcomer.Step <= NewcomerStep.Tutorial) new FirstSteps(nav).Begin();
    }
}
