using System.CommandLine;
using Ninefold.Desktop;
using Ninefold.Tools.Gallery;

namespace Ninefold.Tools;

/// <summary>"bench frames": times the gallery's heavy scenes in the real window, against a bare backdrop.</summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 120;
    private const int TimedFrames = 300;

    private static readonly GalleryScene Backdrop = GalleryScene.Of(
        "backdrop", _ => Ui.Custom((painter, area) => painter.Draw(Backdrops.Story(0), area)));

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "The scenes whose names start so, heavy or not." };
        var command = new Command("frames", "Times the heavy screens in the real window, unthrottled.") { only };
        command.SetAction(given => Run(given.GetValue(only) is { } prefix
            ? GalleryRun.Scenes(prefix)
            : GalleryRun.Scenes().Where(scene => scene.IsHeavy)));
        return command;
    }

    private static void Run(IEnumerable<GalleryScene> scenes)
    {
        NativeHeap.KeepLean();
        using var window = new SceneWindow();
        var backdrop = Measure(window, Backdrop);
        var worst = scenes.Select(scene => Measure(window, scene)).DefaultIfEmpty(backdrop).Max();
        Console.WriteLine($"frame_ratio: {worst / backdrop:F2}");
    }

    /// <summary>Prints a scene's frame times, and answers their median.</summary>
    private static double Measure(SceneWindow window, GalleryScene scene)
    {
        // Unthrottled, the warm-up frames pass in half a second, too soon for the runtime to have compiled the code
        // they run in full. The same moments played once before are timed with the code a lasting battle runs.
        window.Play(scene, WarmUpFrames + TimedFrames);
        var timed = window.Play(scene, WarmUpFrames + TimedFrames)[WarmUpFrames..].Order().ToArray();
        var name = scene.Name.Replace('-', '_');
        Console.WriteLine($"{name}_median_ms: {timed[TimedFrames / 2]:F2}");
        Console.WriteLine($"{name}_p99_ms: {timed[TimedFrames * 99 / 100]:F2}");
        return timed[TimedFrames / 2];
    }
}
