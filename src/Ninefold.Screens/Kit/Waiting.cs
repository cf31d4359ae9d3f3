using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>What shows while the game waits for an answer.</summary>
public static class Waiting
{
    private const float Patience = 0.25f;

    /// <summary>A spinner in the middle of the room that a list will take.</summary>
    public static Widget Loading() =>
        Painted((painter, area) => Spinner.Draw(painter, new SKPoint(area.MidX, area.MidY), 30))
            .MinHeight(64)
            .Named(nameof(Loading));

    /// <summary>A spinner at the top of the screen, for a wait that the player may play through.</summary>
    public static Widget BusySign() => Loading().Size(64, 64).At(UiHost.Width / 2f, 140).FadeIn(Patience).MayOverlap();

    /// <summary>An overlay that a short wait never gets to show. Pair it with the host's IsBlocked.</summary>
    public static Widget BusyCover(string? text = null) => Stack(
        Painted((painter, area) => painter.Fill(area, 0x99120a24)),
        Column(Loading().Size(64, 64), text is null ? null : Outlined(text, 22).Centered())).FadeIn(Patience);
}
