using System.Text.Json;
using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Art;

/// <summary>Pictures that fill the canvas, numbered from 0. Their ground runs from y 350 down.</summary>
public static class Backdrops
{
    private static readonly DrawingSeries Lands = new("backdrops/story");
    private static readonly DrawingSeries Lairs = new("backdrops/lairs");
    private static readonly DrawingSeries Homes = new("backdrops/homes");

    public static int StoryCount => Lands.Count;

    public static int BossCount => Lairs.Count;

    public static int HomeCount => Homes.Count;

    public static InkDrawing Story(int land) => Lands[land];

    public static InkDrawing Boss(int boss) => Lairs[boss];

    /// <summary>A background of the main screen, with room for a castle in its middle.</summary>
    public static InkDrawing Home(int background) => Homes[background];

    public static InkDrawing Of(Place place) => Enum.IsDefined(place)
        ? Artwork.Drawings[$"backdrops/places/{JsonNamingPolicy.KebabCaseLower.ConvertName(place.ToString())}"]
        : Story(0);
}
