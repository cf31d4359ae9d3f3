/*
 * Builds the play command and hands its parsed options to a PlaySoak. Run prints each failure as
 * the soak yields it, then the coverage totals, and turns the failure count into the exit code.
 */
using System.CommandLine;
using Ninefold.Harness.Soak;

namespace Ninefold.Tools.Soak;

/// <summary>Lets bots play the whole game for many days, and prints what went wrong and what they missed.</summary>
internal static class PlaySoakCommand
{
    public static Command Create()
    {
        var days = new Option<int>("--days") { DefaultValueFactory = _ => 60 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        // Without a default, an omitted level reaches PlaySoak as null, which stays distinct from
        // an explicit 0.
        var level = new Option<int?>("--level") { Description = "Begin with well-stocked accounts, not new ones." };
        var bots = new Option<int>("--bots") { DefaultValueFactory = _ => 3 };
        var command = new Command("play", "Lets bots press whatever the screens offer.") { days, seed, level, bots };
        command.SetAction(given => Run(
            new PlaySoak(given.GetValue(seed), given.GetValue(bots)) { Level = given.GetValue(level) },
            given.GetValue(days)));
        return command;
    }

    private static int Run(PlaySoak soak, int days)
    {
        var failures = 0;
        // This loop has to finish before Coverage is read, or the totals could describe a soak
        // still in progress.
        foreach (var failure in soak.Play(days))
        {
            failures++;
            Console.WriteLine(failure);
        }

        Console.WriteLine($"screens seen: {soak.Coverage.ScreensSeen}");
        Console.WriteLine($"screens missed: {string.Join(", ", soak.Coverage.MissedScreens)}");
        Console.WriteLine($"battles missed: {string.Join(", ", soak.Coverage.MissedBattles)}");
        Console.WriteLine($"days: {days}, failures: {failures}");
        // Missed screens and battles are only reported; a failure alone makes the exit code 1.
        return failures == 0 ? 0 : 1;
    }
}
