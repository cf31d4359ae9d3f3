/*
 * Brings a test player's battle to a chosen moment for each battle picture. Open starts a battle
 * and lets some seconds pass, and FightUntil builds on it by fighting automatically, step by step,
 * until a condition holds. The other set-ups call FightUntil first, then change units, click, or
 * wipe out a team, and let a little more time pass where the result needs it. The battle is left
 * where it stands, ready to be drawn.
 */
using Ninefold.Game.Battles;
using Ninefold.Harness;
using Ninefold.Harness.Battles;
using Ninefold.Screens.Battles;

namespace Ninefold.Tools.Gallery;

internal sealed class BattleGallery : IGalleryBook
{
    private static readonly Reserve[] Heroes =
    [
        new(3, 45, Copies: 2), new(5, 40, Copies: 2), new(4, 42, Glow: 3), new(1, 38), new(18, 41), new(10, 44),
        new(22, 30), new(46, 12),
    ];

    private static readonly Reserve[] Enemies = [new(0, 44), new(7, 44), new(13, 41), new(14, 40), new(15, 43)];

    /// <summary>
    /// Of these, battle-fight is the one marked heavy here, which puts it among the scenes the
    /// frame bench times by default.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
    [
        PlayerScene.Of("battle-countdown", new PlayerSetup(), player => Open(player, Even(BattleType.Arena), 1.5f)),
        PlayerScene.Of("battle-fight", player => FightUntil(player, Even(BattleType.Survival), IsBlowLanding))
            with { IsHeavy = true },
        PlayerScene.Of("battle-skill", player => FightUntil(player, Even(BattleType.Tower), IsSkillLanding)),
        PlayerScene.Of("battle-statuses", ShowStatuses),
        PlayerScene.Anew("battle-evasions", ShowEvasions),
        PlayerScene.Of("battle-boss", player => FightUntil(player, AgainstBoss(), IsBlowLanding)),
        PlayerScene.Of("battle-inspector", Inspect),
        PlayerScene.Of("battle-victory", player => Finish(player, loser: Side.Enemy)),
        PlayerScene.Of("battle-defeat", player => Finish(player, loser: Side.Player)),
    ];

    private static Skirmish Even(BattleType type) => Skirmish.Between(Heroes, Enemies, type);

    /// <summary>
    /// Both ends of the band are excluded, so 0.95 matches but 0.9 and 1 do not. A step that jumps
    /// over the band just lets the fight run on to a later match.
    /// </summary>
    private static bool IsBlowLanding(Battle battle) => battle.Elapsed > 9 && battle.TurnGate is > 0.9f and < 1;

    private static bool IsSkillLanding(Battle battle) => battle.Spotlight is not null && battle.TurnGate < 1.2f;

    /// <summary>
    /// The set-up runs on the new battle: the heroes go into reserve, the boss takes the enemy
    /// side, and the score is set outright, not earned by fighting.
    /// </summary>
    private static Skirmish AgainstBoss() => new(
        battle =>
        {
            battle.Player.Reserves.AddRange(Heroes);
            battle.Enemy.PlaceBoss(UnitTemplates.Named("Boss0"), boss => boss.ScaleStats(health: 20, attack: 5));
            battle.Score = 128_450;
        },
        BattleType.WorldBoss);

    /// <summary>
    /// Current is read only after Start has run, since before that there is no battle of this mode
    /// to return.
    /// </summary>
    private static Battle Open(TestPlayer player, BattleMode mode, float seconds)
    {
        player.Do(() => player.Session.Battles.Start(mode));
        var battle = player.Session.Battles.Current!;
        player.Ui.Advance(seconds);
        return battle;
    }

    /// <summary>
    /// The condition is tested before each step, so one that already holds costs no time. The loop
    /// also ends when the battle does, so a caller cannot take it for granted that the moment came.
    /// </summary>
    private static Battle FightUntil(TestPlayer player, BattleMode mode, Func<Battle, bool> moment)
    {
        // This flips the setting, not sets it, so it counts on auto being off. A second call for
        // the same player would turn it off again.
        player.Session.Battles.ToggleAuto();
        var battle = Open(player, mode, seconds: 0);
        while (!moment(battle) && !battle.IsOver) player.Ui.Advance(Battle.StepSeconds);
        return battle;
    }

    private static void ShowStatuses(TestPlayer player)
    {
        var battle = FightUntil(player, Even(BattleType.Labyrinth), battle => battle.IsStarted);
        Action<Unit>[] statuses =
        [
            unit => unit.AddShield(2500), unit => unit.AddBurn(9), unit => unit.AddEvasion(8),
            unit => unit.ExtraLives++, unit => unit.AddDamageToHeal(7), unit => unit.AddFreeze(6),
            unit => unit.AddStun(5), unit => unit.ApplyDoom(20), unit => unit.SealBoth(12),
            unit => unit.AddStunImmunity(40),
        ];
        // Zip pairs by position and stops at the shorter list: the first unit gets the shield, the
        // second the burn. With fewer than ten units, the last statuses in the list go unused.
        foreach (var (unit, status) in battle.Units.Zip(statuses)) status(unit);
        // An empty first slot is skipped by the null check. Otherwise this unit carries the
        // charges and lives on top of any status from the list above.
        battle.Player[0]?.AddDodgeCharges(3);
        battle.Player[0]?.BonusLives = 2;
        player.Ui.Advance(1.4f);
    }

    // Every hit on the enemy is evaded, and its long words rise among the enemy's bars.
    private static void ShowEvasions(TestPlayer player)
    {
        var battle = FightUntil(player, Even(BattleType.Labyrinth), battle => battle.Elapsed > 6);
        foreach (var enemy in battle.Enemy.Living) enemy.AddDodgeCharges(20);
        // The cast holds because starting the battle has left its screen on top.
        var field = ((BattleScreen)player.Nav.Screens.Top!).Field;
        // Steps until a word beginning "-0" is on the field, or the battle ends first.
        while (!field.Words.Any(words => words.StartsWith("-0", StringComparison.Ordinal)) && !battle.IsOver)
            player.Ui.Advance(Battle.StepSeconds);
        player.Ui.Advance(0.3f);
    }

    private static void Inspect(TestPlayer player)
    {
        var athena = new Reserve(UnitTemplates.KindOf("Athena"), Level: 240, Artifact: 1, Awakening: 2);
        FightUntil(player, Skirmish.Between([athena], Enemies), battle => battle.Elapsed > 5);
        player.Ui.Click("Player 0");
    }

    private static void Finish(TestPlayer player, Side loser)
    {
        var battle = FightUntil(player, Even(BattleType.Castle), battle => battle.IsStarted);
        // The side named is the one that is wiped out, so the victory scene passes Side.Enemy.
        var team = loser == Side.Player ? battle.Player : battle.Enemy;
        // The reserves are emptied before the living are killed, so nobody is left to take a
        // fallen unit's place.
        team.Reserves.Clear();
        foreach (var unit in team.Living) unit.Kill();
        player.Ui.Advance(2.5f);
    }
}
