/*
 * Shows a dropped reward in a card at the right edge for seven seconds; the constructor subscribes
 * to the drops, and Build returns null when there is nothing to show.
 */
using Ninefold.Game.Events;

namespace Ninefold.Screens.Events;

/// <summary>The event currency that a fight has dropped, shown beside its result.</summary>
internal sealed class DropFlash
{
    private readonly Navigator nav;
    private readonly Flash flash;
    private Reward found;

    public DropFlash(Navigator nav)
    {
        this.nav = nav;
        flash = new Flash(nav.Ui, seconds: 7);
        nav.Session.Events.Drops.Rolled += Show;
        // Empties the reward when a new fight starts. Build hides amounts below 1, so a card still
        // on show from the last fight goes at once.
        nav.Session.Battles.Started += _ => found = default;
    }

    public Widget? Build() => !flash.IsOn || found.Amount < 1
        ? null
        : Card(Outlined(nav.Texts[EventLabel.EventDrop]).Centered().Color(Palette.Gold), RewardTile(found, 96))
            .Width(190)
            .Background(Plates.Highlight)
            .Posed(flash.Pose)
            .At(UiHost.Width - 24, UiHost.Height / 2, Anchor.Right)
            .MayOverlap();

    private void Show(Reward drop)
    {
        found = drop;
        flash.Start();
    }
}
