/*
 * Runs one random battle per seed, counting up from the first seed, and prints each fault with its
 * seed, so that --seed with --count 1 plays that battle again.
 */
using System.CommandLine;
using Ninefold.Harness.Battles;

namespace Ninefold.Tools.Soak;

/// <summary>Plays random battles, looking for an exception, a hang, a broken number or a replay that differs.</summary>
internal static class BattleSoak
{
    private static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(30);

    public static Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 20_000 };
        var seed = new Option<int>("--seed") { Description = "Of the first battle.", DefaultValueFactory = _ => 1 };
        var command = new Command("battles", "Plays random teams against each other.") { count, seed };
        command.SetAction(given => Run(given.GetValue(count), given.GetValue(seed)));
        return command;
    }

    private static int Run(int count, int firstSeed)
    {
        var failures = 0;
        foreach (var seed in Enumerable.Range(firstSeed, count))
        {
            var search = Task.Run(() => RandomBattles.FindFault(seed));
            // Null means that no fault was found. A battle still unfinished after 30 seconds
            // counts as a failure, and the loop goes on to the next seed.
            if ((search.Wait(HangLimit) ? search.Result : "The battle hangs.") is not { } fault) continue;
            failures++;
            Console.WriteLine($"seed {seed}: {fault}");
        }

        Console.WriteLine($"battles: {count}, failures: {failures}");
        // Becomes the exit code: 0 only if no seed failed.
        return failures == 0 ? 0 : 1;
    }
}
