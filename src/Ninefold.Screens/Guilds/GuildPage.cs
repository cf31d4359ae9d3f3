/*
 * Switches between the finder, the hall and a waiting panel for when there is no guild to show
 * yet. Visit, run on opening, and Update, which watches for a change of membership, decide when a
 * finder is needed; Build shows the finder whenever there is one. StartFinding also drops the
 * hall, so a guild joined later gets a new one.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>The guild's hall for a member, and the search for one for everybody else.</summary>
internal sealed class GuildPage(GuildsFeatures guilds) : GameScreen
{
    private bool wasMember = guilds.Membership.IsMember;
    private GuildHall? hall;
    private GuildFinder? finder;

    protected override void OnOpened() => Player.Scheduler.Run(Visit());

    protected override void Update(float seconds)
    {
        if (guilds.Membership.IsMember == wasMember) return;
        wasMember = !wasMember;
        if (wasMember) finder = null;
        else if (finder is null) Player.Scheduler.Run(StartFinding());
    }

    protected override Widget Build()
    {
        if (finder is not null) return Page(GuildLabel.FindGuild, Place.Tavern, finder.Build());
        var content = guilds.Membership.Guild is { } guild ? (hall ??= new GuildHall(Nav)).Build(guild) : Waiting();
        return Page(GuildLabel.Guild, Place.GuildHall, content, [Item.GuildStones, Item.Diamonds]);
    }

    private async Task Visit()
    {
        // After a failed visit no finder is started, and the waiting panel offers another try. The
        // finder may exist by now, as Update can start one during the wait.
        if (await guilds.Membership.Visit() && !guilds.Membership.IsMember && finder is null) await StartFinding();
    }

    private Task StartFinding()
    {
        (hall, finder) = (null, new GuildFinder(Nav));
        return guilds.Browser.Draw();
    }

    private Widget Waiting() => Player.Requests.IsBusy
        ? Loading()
        : Panel(EmptyState(
            Icons.Of(Icon.Offline), Texts[CommonLabel.NoConnection], Button(Texts[CommonLabel.Retry], Visit)));
}
