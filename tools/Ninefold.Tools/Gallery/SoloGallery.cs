/*
 * Supplies gallery scenes of the solo modes: bosses, tower and survival. Climber prepares an
 * account with progress in all three, and Win and ReachOffer play a mode up to its victory or its
 * first offer. Battles are shortened by acting on the current battle directly, so a battle must
 * have been started by a click before these steps run.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Solo;
using Ninefold.Harness;
using Ninefold.Harness.Battles;

namespace Ninefold.Tools.Gallery;

internal sealed class SoloGallery : IGalleryBook
{
    /// <summary>
    /// Positions are used as record keys in Climber: bossvalues0 gets 249, bossvalues1 gets 96, up
    /// to bossvalues5 with 18.
    /// </summary>
    private static readonly int[] Stages = [249, 96, 262, 400, 131, 18];

    public IEnumerable<GalleryScene> Scenes =>
    [
        .. BossStages.All.Select(boss =>
            PlayerScene.Of($"solo-boss-{(int)boss}", Climber(), player => player.GoTo(Feature.Bosses, (int)boss))),
        .. ((Feature[])[Feature.Bosses, Feature.Tower, Feature.Survival]).Select(feature =>
            PlayerScene.Anew($"solo-tip-{feature}".ToLowerInvariant(), player => player.GoTo(feature))),
        PlayerScene.Of("solo-boss-fight", Climber(), player =>
        {
            player.GoTo(Feature.Bosses, (int)BossKind.Diamonds);
            player.Ui.Click("Fight");
            // Can be set only after the click, since Battle reads the fight that the click has
            // started.
            Battle(player).AutoPlace = true;
            player.Ui.Advance(4.5f);
        }),
        PlayerScene.Of("solo-boss-hard-mode", Climber(), player => Win(player, Feature.Bosses)),
        PlayerScene.Of("solo-boss-income", Climber(), player =>
            player.Do(player.Session.Solo.Bosses.PayIncomeAndFallBack)),
        .. ((int[])[1, 70, 184, 302, 303]).Select(stage =>
            PlayerScene.Of($"solo-tower-{stage}", Climber(stage), player => player.GoTo(Feature.Tower))
                with { IsHeavy = stage == 184 }),
        .. ((int[])[57, 184]).Select(stage => PlayerScene.Of($"solo-tower-guardians-{stage}", Climber(stage), player =>
        {
            player.GoTo(Feature.Tower);
            player.Ui.Click("Guardians");
        })),
        PlayerScene.Of("solo-tower-victory", Climber(100), player => Win(player, Feature.Tower)),
        PlayerScene.Of("solo-tower-tier", Climber(100), player =>
        {
            Win(player, Feature.Tower);
            player.Ui.Click("Continue");
        }),
        PlayerScene.Of("solo-survival", Climber(), player => player.GoTo(Feature.Survival)),
        PlayerScene.Of("solo-survival-potions", Climber(), ReachOffer),
        PlayerScene.Of("solo-survival-chests", Climber(), player =>
        {
            ReachOffer(player);
            player.Ui.Click("Potion0");
            player.Ui.Advance(1.2f);
            // The second wave is cleared before the battle is quit, so the run ends with progress
            // beyond the potion offer. Quitting first would leave no battle to clear.
            ClearWave(player);
            player.Do(player.Session.Battles.Quit);
            player.Ui.Advance(1.5f);
        }),
    ];

    /// <summary>
    /// The tower stage is a parameter because scenes picture several heights; the boss and survival
    /// progress stays the same. The tip scenes do without this setup, which marks help 0, 1 and 4
    /// in the record.
    /// </summary>
    private static PlayerSetup Climber(int towerStage = 87)
    {
        var setup = PlayerSetup.Veteran();
        foreach (var (boss, stage) in Stages.Index()) setup.Record[$"bossvalues{boss}"] = stage;
        foreach (var tip in (int[])[0, 1, 4]) setup.Record[$"help{tip}"] = 1;
        (setup.Record["values8"], setup.Record["values10"]) = (249, 267);
        (setup.Record["tower"], setup.Record["startingwave"], setup.Record["curwave"]) = (towerStage, 199, 199);
        return setup;
    }

    /// <summary>
    /// Expects a battle under way; Current may be null before one is started.
    /// </summary>
    private static Battle Battle(TestPlayer player) => player.Session.Battles.Current!;

    /// <summary>
    /// Fights the mode's battle by defeating the enemy side at once, then waits a second so that
    /// the result is on screen. The tower tier scene goes on from there with Continue.
    /// </summary>
    private static void Win(TestPlayer player, Feature mode)
    {
        player.GoTo(mode);
        player.Ui.Click("Fight");
        player.Do(() => Battle(player).Defeat(Side.Enemy));
        player.Ui.Advance(1);
    }

    /// <summary>
    /// Leaves survival at the offer after the first wave. The short advance between Start and
    /// ClearWave lets the battle run a moment before its wave is removed, and the later half second
    /// brings up the offer.
    /// </summary>
    private static void ReachOffer(TestPlayer player)
    {
        player.GoTo(Feature.Survival);
        player.Ui.Click("Start");
        Battle(player).AutoPlace = true;
        player.Ui.Advance(0.1f);
        ClearWave(player);
        player.Ui.Advance(0.5f);
    }

    private static void ClearWave(TestPlayer player) => player.Do(() => Battle(player).ClearWave());
}
