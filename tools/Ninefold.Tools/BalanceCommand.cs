using System.CommandLine;
using Ninefold.Game.Battles;
using Ninefold.Game.Runtime;
using Ninefold.Game.Stages;

namespace Ninefold.Tools;

/// <summary>Plays the story's bosses and the challenges, to show where the authored numbers make walls.</summary>
internal static class BalanceCommand
{
    private const int HighestLevel = 2000;
    private const int TeamSeeds = 5;
    private const int AutoTries = 8;
    private const float LongestBattleSeconds = 3600;

    public static Command Create()
    {
        var tries = new Option<int>("--tries") { Description = "For each challenge.", DefaultValueFactory = _ => 200 };
        var command = new Command("balance", "Plays the chapter bosses and the challenges.") { tries };
        command.SetAction(given => Run(given.GetValue(tries)));
        var solo = new Command("solo", "Plays the six bosses and the tower's guardians on auto.");
        solo.SetAction(_ => SoloBalance.Run());
        command.Subcommands.Add(solo);
        var reach = new Command("reach", "Shows how far the late modes let a player at each level go.");
        reach.SetAction(_ => ReachBalance.Run());
        command.Subcommands.Add(reach);
        var days = new Option<int>("--days") { Description = "Of play.", DefaultValueFactory = _ => 30 };
        var journey = new Command("journey", "Plays a lone player day by day and tells where each day ends.") { days };
        journey.SetAction(given => JourneyBalance.Run(given.GetValue(days)));
        command.Subcommands.Add(journey);
        return command;
    }

    private static void Run(int tries)
    {
        var needs = Chapter.All.AsParallel().AsOrdered().Select(chapter => (chapter, LevelNeeded(chapter)));
        foreach (var (chapter, level) in needs)
        {
            var needed = level > HighestLevel ? $"above {HighestLevel}" : $"{level}";
            Console.WriteLine($"chapter {chapter.Number} ({UnitTemplates.Of(chapter.Boss).Name}): team level {needed}");
        }

        var stars = Challenge.All.AsParallel().AsOrdered().Select(challenge => BestStars(challenge, tries)).ToList();
        foreach (var (index, best) in stars.Index()) Console.WriteLine($"challenge {index + 1}: {best} stars");
        Console.WriteLine($"challenges_won: {stars.Count(best => best > 0)}");
    }

    /// <summary>The level from which most random teams of the boss's own grade win.</summary>
    private static int LevelNeeded(Chapter chapter) =>
        LevelNeeded(HighestLevel, TeamSeeds, (level, seed) => Beats(chapter, level, seed));

    /// <summary>The lowest level at which most seeds win; one above the highest if there is none.</summary>
    internal static int LevelNeeded(int highest, int seeds, Func<int, int, bool> wins)
    {
        var (tooLow, enough) = (0, highest + 1);
        while (enough - tooLow > 1)
        {
            var level = (tooLow + enough) / 2;
            if (Enumerable.Range(0, seeds).Count(seed => wins(level, seed)) > seeds / 2) enough = level;
            else tooLow = level;
        }

        return enough;
    }

    private static bool Beats(Chapter chapter, int level, int seed)
    {
        var kinds = Shuffled(HeroKinds.Of(HeroKinds.GradeOf(chapter.Boss)), seed).Take(Formation.Size);
        var squad = kinds.Select(kind => new Reserve(kind, level));
        return Play(new StoryFight(chapter.LastStage, squad), seed) == BattleOutcome.Won;
    }

    private static int BestStars(Challenge challenge, int tries)
    {
        var best = 0;
        for (var seed = 0; seed < tries && best < Challenges.StarsPerLevel; seed++)
        {
            // A player sends the reserves in any order, copy by copy, but cannot move those that start on the field.
            var onField = challenge.Team.Where(unit => unit.Strength is not null);
            var reserves = challenge.Team.Where(unit => unit.Strength is null).SelectMany(unit =>
                Enumerable.Repeat(unit with { Hero = unit.Hero with { Copies = 1 } }, unit.Hero.Copies));
            var order = challenge with { Team = [.. onField, .. seed == 0 ? reserves : Shuffled(reserves, seed)] };
            var fight = new ChallengeFight(order, stars => best = Math.Max(best, stars));
            if (seed % 2 == 0 || seed < AutoTries) Play(fight, seed);
            else PlayByHand(fight, seed);
        }

        return best;
    }

    /// <summary>A fight that some scripts keep from ever ending is given up, as a player would.</summary>
    internal static BattleOutcome Play(BattleMode mode, int seed)
    {
        var battle = new Battle(mode, seed) { AutoPlace = true };
        for (battle.Open(); !battle.IsOver && battle.Elapsed < LongestBattleSeconds; battle.Step())
        {
        }

        return battle.Outcome ?? BattleOutcome.Quit;
    }

    /// <summary>Some challenges are puzzles of timing, so this player waits a while before each hero.</summary>
    private static void PlayByHand(BattleMode mode, int seed)
    {
        var (battle, random) = (new Battle(mode, seed), new RandomSource(seed));
        var patience = random.Range(1f, 30f);
        var (next, due) = (0, random.Range(0, Battle.CountdownSeconds + patience));
        for (battle.Open(); !battle.IsOver; battle.Step())
        {
            if (battle.Elapsed < due || !battle.Player.CanPlaceReserve(next)) continue;
            battle.Player.PlaceReserve(next++);
            due = battle.Elapsed + random.Range(0, patience);
        }
    }

    internal static T[] Shuffled<T>(IEnumerable<T> items, int seed)
    {
        T[] shuffled = [.. items];
        new RandomSource(seed).Shuffle<T>(shuffled);
        return shuffled;
    }
}
