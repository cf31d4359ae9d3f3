namespace Ninefold.Tools.Gallery;

/// <summary>A prepared scene: a way to show it in a language, and whatever must be disposed afterwards.</summary>
public sealed record GalleryStage(Func<Language, UiHost> Show, IDisposable? Owned = null)
{
    /// <summary>One frame of the whole game, for a scene that has rules running behind its screen.</summary>
    public Action<float>? Frame { get; init; }

    /// <summary>A last step, taken once the entrances have played, for what shows only for a moment.</summary>
    public Action? Then { get; init; }
}
