namespace Ninefold.Tools.Gallery;

/// <summary>A picture of the gallery, named "prefix-name": prepared once, then shown in each language.</summary>
public sealed record GalleryScene(string Name, Func<GalleryStage> Prepare)
{
    /// <summary>Whether it looks different in each language. One that does not is drawn only once.</summary>
    public bool HasWords { get; init; } = true;

    /// <summary>Whether it is among the costliest to draw, and so is timed by "bench frames".</summary>
    public bool IsHeavy { get; init; }

    /// <summary>A sheet of 1280 by 720, drawn freely on a violet ground.</summary>
    public static GalleryScene Sheet(string name, Action<Painter> draw) =>
        Of(name, _ => Ui.Custom((painter, area) =>
        {
            painter.Fill(area, 0xff40336e);
            draw(painter);
        })) with
        { HasWords = false };

    /// <summary>A page of widgets that needs no player.</summary>
    public static GalleryScene Of(string name, Func<Language, Widget> build) =>
        Of(name, (host, language) => host.Screens.Reset(Screen.Page(_ => build(language))));

    /// <summary>Whatever <paramref name="show"/> opens on an empty host.</summary>
    public static GalleryScene Of(string name, Action<UiHost, Language> show) =>
        new(name, () => new GalleryStage(language =>
        {
            var host = new UiHost();
            show(host, language);
            return host;
        }));
}
