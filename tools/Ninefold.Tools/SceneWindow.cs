using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Ninefold.Desktop.Windowing;
using Ninefold.Game.Localization;
using Ninefold.Tools.Gallery;

namespace Ninefold.Tools;

/// <summary>Shows gallery scenes in the real window, as fast as it can draw them.</summary>
internal sealed class SceneWindow : IDisposable
{
    private const float FrameSeconds = 1f / 60;

    private readonly GameWindow window = new(NullLogger.Instance, waitsForDisplay: false);

    /// <summary>Shows a scene in English for some frames, and answers how long each took in milliseconds.</summary>
    public double[] Play(GalleryScene scene, int frames)
    {
        var stage = scene.Prepare();
        using var owned = stage.Owned;
        var ui = stage.Show(Language.English);
        var frame = stage.Frame ?? ui.Update;
        var times = new double[frames];
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            window.SendInput(ui);
            frame(FrameSeconds);
            window.Show(ui);
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    public void Dispose() => window.Dispose();
}
