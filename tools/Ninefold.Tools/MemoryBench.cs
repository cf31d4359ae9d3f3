using System.CommandLine;
using Ninefold.Desktop;
using Ninefold.Tools.Gallery;

namespace Ninefold.Tools;

/// <summary>
/// "bench memory": shows every gallery scene in the real window, lap after lap, and prints the resident size after
/// each lap. What the caches hold should level off after the first lap, and then stay.
/// </summary>
internal static class MemoryBench
{
    private const int FramesEach = 20;
    private const int Megabyte = 1 << 20;

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "The scenes whose names start so." };
        var laps = new Option<int>("--laps") { DefaultValueFactory = _ => 3 };
        var command = new Command("memory", "Shows every screen in the real window, lap after lap.") { only, laps };
        command.SetAction(given => Run(GalleryRun.Scenes(given.GetValue(only) ?? ""), given.GetValue(laps)));
        return command;
    }

    private static void Run(IReadOnlyList<GalleryScene> scenes, int laps)
    {
        NativeHeap.KeepLean();
        using var window = new SceneWindow();
        var sizes = new List<long>();
        for (var lap = 1; lap <= laps; lap++)
        {
            foreach (var scene in scenes) window.Play(scene, FramesEach);
            sizes.Add(Environment.WorkingSet / Megabyte);
            Console.WriteLine($"resident_lap{lap}_mb: {sizes[^1]}");
        }

        Console.WriteLine($"resident_peak_mb: {sizes.Max()}");
        Console.WriteLine($"resident_growth_after_lap1_mb: {sizes[^1] - sizes[0]}");
    }
}
