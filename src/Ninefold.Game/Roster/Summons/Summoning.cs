namespace Ninefold.Game.Roster;

/// <summary>Draws from portals and chests, singly or ten in a row.</summary>
public sealed class Summoning(Player player)
{
    public const int Tenfold = 10;

    /// <summary>The scrolls and chests held. The three finest kinds count only from a level of their own.</summary>
    public long Unopened
    {
        get
        {
            var kinds = player.Level switch { < 75 => 5, < 150 => 6, < 225 => 7, _ => Items.Kinds };
            return Items.Scrolls.Take(kinds).Concat(Items.Chests.Take(kinds)).Sum(item => player.Inventory[item]);
        }
    }

    /// <summary>Null when the first draw is refused.</summary>
    public SummonRun? Start(SummonSource source, int draws = 1)
    {
        if (!source.IsPortal || draws == 1 || player.Heroes.Count + draws <= HeroRoster.Capacity)
            return SummonRun.Start(() => DrawFrom(source), draws);

        player.Notices.Show(Message.InventoryFull);
        return null;
    }

    private Draw? DrawFrom(SummonSource source)
    {
        if (RefusalOf(source) is { } refusal)
        {
            player.Notices.Show(refusal);
            return null;
        }

        if (player.Profile.IsInTutorial) return DrawTutorialHero(source);

        source.Spend(player, count: 1);
        if (source.IsPortal) player.Reports.WeeklyMissions.Add(WeeklyMission.Summon);
        return source.Roll(player.Random).GiveTo(player.Heroes, HeroSource.Summon);
    }

    // A portal asks for room even though it may give shards.
    private Message? RefusalOf(SummonSource source) =>
        player.Inventory[source.Item] < 1 ? source.Shortage
        : source.IsPortal && !player.Heroes.HasFreeSlot ? Message.InventoryFull
        : null;

    private Draw DrawTutorialHero(SummonSource source)
    {
        player.Inventory.AddUnsaved(source.Item, -1);
        return new Draw(Newcomer.TutorialHero).GiveTo(player.Heroes, HeroSource.Summon);
    }
}
