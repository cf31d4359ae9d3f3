/*
 * Opens the gift calendar for a player whose record already holds an "updatesign" of 2.
 */
using Ninefold.Harness;

namespace Ninefold.Tools.Gallery;

internal sealed class CalendarGallery : IGalleryBook
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        PlayerScene.Of(
            "progress-gift-calendar",
            new PlayerSetup { Record = { ["updatesign"] = 2 } },
            player => player.GoTo(Feature.GiftCalendar)),
    ];
}
