namespace Ninefold.Game.Roster;

/// <summary>Opens every scroll or chest of a kind at once, with few writes however many there are.</summary>
public sealed class BatchSummon(Player player)
{
    /// <summary>From this many held, opening all takes the place of opening one.</summary>
    public const int OfferedFrom = 50;

    /// <summary>Answers what came out: heroes before shards, the highest kind first, a kind's shards summed.</summary>
    public IReadOnlyList<Draw> OpenAll(SummonSource source)
    {
        var held = player.Inventory[source.Item];
        var room = HeroRoster.Capacity - player.Heroes.Count;
        var (heroes, shards, opened) = (new List<Draw>(), new Dictionary<int, int>(), 0L);
        for (; opened < held && (room > 0 || !source.IsPortal); opened++)
        {
            var draw = source.Roll(player.Random);
            if (!draw.IsHero)
            {
                shards[draw.Kind] = shards.GetValueOrDefault(draw.Kind) + draw.Shards;
                continue;
            }

            heroes.Add(draw with { IsBroken = player.Heroes.AutoBreak.Breaks(draw.Kind, HeroSource.Summon) });
            if (!heroes[^1].IsBroken) room--;
        }

        if (opened == 0) return [];

        Draw[] results = [.. heroes, .. shards.Select(total => new Draw(total.Key, total.Value))];
        Pay(results);
        source.Spend(player, opened);
        player.Reports.WeeklyMissions.Add(WeeklyMission.Summon, opened);
        if (opened < held) player.Notices.Show(Message.InventoryFull);
        return [.. results.OrderByDescending(draw => draw.IsHero).ThenByDescending(draw => draw.Kind)];
    }

    private void Pay(Draw[] results)
    {
        foreach (var draw in results.Where(draw => !draw.IsBroken)) draw.GiveTo(player.Heroes, HeroSource.Summon);
        var broken = results.Where(draw => draw.IsBroken).Sum(draw => (long)AutoBreak.ShardsFor(draw.Grade));
        player.Grant(new Reward(Item.HeroShards, broken));
    }
}
