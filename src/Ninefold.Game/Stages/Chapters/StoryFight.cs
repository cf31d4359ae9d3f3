/*
 * Turns a stage number into a battle. Prepare puts up the chapter's boss on its last stage, or
 * else the line-up worked out from the stage's band, and then adds the player's team. A win hands
 * this fight to onWon, which can read Stage and Spoils from it; other outcomes call nothing.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Stages;

/// <summary>One story stage. Its enemies follow from its number alone.</summary>
public sealed class StoryFight(int stage, IEnumerable<Reserve> team, Action<StoryFight>? onWon = null) : BattleMode
{
    private const int FirstArmedBossStage = 1700;

    private static readonly IReadOnlyList<DataRow> Bands = DataFile.Rows("Stages/Chapters/StageBands");

    public int Stage => stage;

    public bool IsBossStage => stage == Chapter.Of(stage).LastStage;

    public override BattleType Type => BattleType.Story;

    /// <summary>The very first battle waits for the player, who is still being shown around.</summary>
    public override bool HasCountdown => stage > 1;

    public IReadOnlyList<Reward> Spoils =>
    [
        new(Item.Diamonds, 100 + (10 * (Chapter.Of(stage).Number - 1))),
        new(Item.Firestones, 2000 + (100 * (Chapter.Of(stage).Number - 1))),
        new(Item.Experience, stage + 10),
    ];

    /// <summary>The line-up of an ordinary stage: hero kinds counting down, in the order that they enter.</summary>
    public static IEnumerable<Reserve> EnemiesOf(int stage)
    {
        // The last row already begun wins, so the rows must stand in rising order of "from", and
        // one must cover stage 1.
        var band = Bands.Last(row => row.Int("from") <= stage);
        // The strongest kind climbs by one with each stage of a chapter: stage 45 adds 5, stage 46
        // adds 6.
        var first = band.Int("highest") - (HeroKinds.PerGrade - 1) + (stage % Chapter.Stages);
        var level = (int)MathF.Round(stage * band.Float("factor"));
        // Capping the count at first keeps kinds from dropping below 1: with first at 3, only 3, 2
        // and 1 enter.
        return Enumerable.Range(0, Math.Min(band.Int("enemies"), first))
            .Select(place => new Reserve(first - place, level, Copies: 1, band.Int("artifact"), band.Int("awakening")));
    }

    public override void Prepare(Battle battle)
    {
        if (IsBossStage) PlaceBoss(battle.Enemy);
        else battle.Enemy.Reserves.AddRange(EnemiesOf(stage));
        battle.Player.Reserves.AddRange(team);
    }

    public override void OnEnded(Battle battle, BattleOutcome outcome)
    {
        if (outcome == BattleOutcome.Won) onWon?.Invoke(this);
    }

    private void PlaceBoss(Team enemies)
    {
        var isArmed = stage >= FirstArmedBossStage;
        enemies.PlaceBoss(
            UnitTemplates.Of(Chapter.Of(stage).Boss),
            boss =>
            {
                // On stage 60 the template's health is multiplied by 60 and its attack by 3.
                boss.MaxHealth *= stage;
                boss.Attack *= stage / (float)Chapter.Stages;
                boss.Look.Scale = 1.5f;
            },
            artifact: isArmed ? 0 : Reserve.NoArtifact,
            awakening: isArmed ? 1 : 0);
    }
}
