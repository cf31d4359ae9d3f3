using System.CommandLine;
using System.Diagnostics;
using Ninefold.Game.Battles;
using Ninefold.Harness.Battles;

namespace Ninefold.Tools.Bench;

/// <summary>How fast battles are simulated on one core, and how much they allocate.</summary>
internal static class BattleBench
{
    private const int WarmUpBattles = 500;

    public static Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 2000 };
        var command = new Command("battle", "Plays headless five-against-five battles.") { count };
        command.SetAction(given => Run(given.GetValue(count)));
        return command;
    }

    private static void Run(int count)
    {
        Play(WarmUpBattles);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        var gameSeconds = Play(count);
        var realSeconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Console.WriteLine($"battles: {count}");
        Console.WriteLine($"seconds_per_battle: {gameSeconds / count:0}");
        Console.WriteLine($"realtime_ratio: {gameSeconds / realSeconds:0}");
        Console.WriteLine($"bytes_per_step: {allocated / (gameSeconds * Battle.StepsPerSecond):0.0}");
    }

    private static double Play(int count) =>
        Enumerable.Range(0, count).Sum(seed => (double)RandomBattles.Play(RandomBattles.Even(seed)));
}
