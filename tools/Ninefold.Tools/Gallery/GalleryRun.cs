using System.Collections.Concurrent;
using Ninefold.Engine.Checks;
using Ninefold.Harness;

namespace Ninefold.Tools.Gallery;

/// <summary>Shows scenes side by side, checks their layout and, given a folder, saves their pictures.</summary>
public sealed class GalleryRun(IReadOnlyList<Language> languages, string? folder = null)
{
    private const float EntranceSeconds = 3;
    private const float PassingSeconds = 0.5f;

    public static IReadOnlyDictionary<string, Language> LanguageCodes { get; } = new Dictionary<string, Language>
    {
        ["en"] = Language.English,
        ["tr"] = Language.Turkish,
        ["vi"] = Language.Vietnamese,
        ["ru"] = Language.Russian,
        ["uk"] = Language.Ukrainian,
        ["es"] = Language.Spanish,
    };

    public static IReadOnlyList<GalleryScene> Scenes(string prefix = "") =>
    [
        .. typeof(IGalleryBook).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IGalleryBook)))
            .SelectMany(type => ((IGalleryBook)Activator.CreateInstance(type)!).Scenes)
            .Where(scene => scene.Name.StartsWith(prefix, StringComparison.Ordinal))
            .OrderBy(scene => scene.Name, StringComparer.Ordinal),
    ];

    /// <summary>One line for each fault found. A scene that throws is a fault too.</summary>
    public IReadOnlyList<string> Faults(IReadOnlyList<GalleryScene> scenes)
    {
        // Preparing a scene waits on the thread pool, so the scenes get threads of their own.
        var waiting = new ConcurrentQueue<GalleryScene>(scenes);
        var workers = Enumerable.Range(0, Math.Min(scenes.Count, Environment.ProcessorCount))
            .Select(_ => Task.Factory.StartNew(Work, default, TaskCreationOptions.LongRunning, TaskScheduler.Default))
            .ToList();
        var twins = scenes.CountBy(scene => scene.Name).Where(name => name.Value > 1);
        return
        [
            .. workers.SelectMany(worker => worker.Result).Order(StringComparer.Ordinal),
            .. twins.Select(name => $"{name.Key}: two scenes have this name"),
        ];

        List<string> Work()
        {
            var faults = new List<string>();
            while (waiting.TryDequeue(out var scene)) Visit(scene, faults);
            return faults;
        }
    }

    private static string CodeOf(Language language) => LanguageCodes.First(code => code.Value == language).Key;

    private void Visit(GalleryScene scene, List<string> faults)
    {
        GalleryStage? stage = null;
        try
        {
            stage = scene.Prepare();
            byte[]? picture = null;
            foreach (var language in languages)
            {
                if (scene.HasWords || language == languages[0])
                {
                    var host = Settled(stage.Show(language), stage.Then);
                    faults.AddRange(LayoutCheck.Run(host).Select(fault => $"{CodeOf(language)}/{scene.Name}: {fault}"));
                    picture = folder is null ? null : Screenshots.Png(host);
                }

                if (picture is not null) Save(picture, scene, language);
            }
        }
        catch (Exception failure)
        {
            faults.Add($"{scene.Name}: {failure}");
        }
        finally
        {
            stage?.Owned?.Dispose();
        }
    }

    // Entrances are timed from a widget's first layout, and a queued pop-up needs a frame to open.
    private static UiHost Settled(UiHost host, Action? then = null)
    {
        host.Update(0);
        host.Inspect();
        host.Skip(EntranceSeconds);
        if (then is null) return host;

        // Far enough for the passing line to have come in, not so far that it has gone.
        then();
        host.Update(0);
        host.Inspect();
        host.Skip(PassingSeconds);
        return host;
    }

    private void Save(byte[] picture, GalleryScene scene, Language language)
    {
        var place = Directory.CreateDirectory(Path.Combine(folder!, CodeOf(language)));
        File.WriteAllBytes(Path.Combine(place.FullName, scene.Name + ".png"), picture);
    }
}
