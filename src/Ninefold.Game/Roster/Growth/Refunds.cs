namespace Ninefold.Game.Roster;

/// <summary>Getting back what was spent on heroes: a reset, a break, and the old accounts' compensation.</summary>
public sealed class Refunds(Player player, Glows glows)
{
    /// <summary>Breaking a hero of this level or more deserves a warning.</summary>
    public const int PreciousLevel = 100;

    private static readonly Item[] BreakItems = [Item.Firestones, Item.EvolveGems, Item.HeroShards, Item.AwakenOrbs];

    private readonly Stored<bool> compensationPaid = player.Record.Flag("refundedv2");

    public static Reward ResetPrice { get; } = new(Item.Diamonds, 2000);

    /// <summary>What a hero pays back when it is given up, whether broken or fused into another.</summary>
    public static Reward[] InvestedIn(OwnedHero hero) =>
        [.. LevelPrices.SpentOn(hero), new(Item.AwakenOrbs, Awakening.SpentOn(hero) * 4 / 5)];

    /// <summary>Always the same four items, so that a preview keeps its shape.</summary>
    public static IReadOnlyList<Reward> ForBreaking(IEnumerable<OwnedHero> heroes) =>
        Totals(BreakItems, heroes.SelectMany(hero => InvestedIn(hero).Append(ShardsOf(hero))));

    /// <summary>Back to level 1; each fuse level returns as a hero of its own.</summary>
    public bool Reset(OwnedHero hero)
    {
        if (!player.Inventory.Require(ResetPrice) || !player.Heroes.Owns(hero)) return false;
        if (hero.Fuse > 0 && player.Heroes.Count + hero.Fuse >= HeroRoster.Capacity)
            return player.Notices.Refuse(Message.RosterFull);

        player.Inventory.TrySpend(ResetPrice);
        player.Grant(LevelPrices.SpentOn(hero));
        var copies = hero.Fuse;
        (hero.Level, hero.Fuse) = (1, 0);
        player.Heroes.Save(hero);
        for (var copy = 0; copy < copies; copy++) player.Heroes.Add(hero.Kind, HeroSource.Reward);
        return true;
    }

    public bool Break(IEnumerable<OwnedHero> marked)
    {
        var heroes = marked.Distinct().Where(player.Heroes.Owns).ToList();
        if (heroes.Count == 0) return false;

        var rewards = ForBreaking(heroes);
        Dismiss(heroes);
        player.GrantAndShow(rewards);
        return true;
    }

    /// <summary>Pays an old account, once, two thirds of what the levels of its heroes cost.</summary>
    public void PayCompensation()
    {
        if (compensationPaid) return;
        var spent = Totals([Item.Firestones, Item.EvolveGems], player.Heroes.All.SelectMany(LevelPrices.SpentOn));
        Prize[] prizes = [.. spent.Select(total => total with { Amount = total.Amount * 2 / 3 })];
        player.GrantAndShow(new RewardNotice(prizes)
        {
            Title = player.Texts[HeroLabel.Compensation],
            Detail = player.Texts[HeroLabel.CompensationHint],
        });
        WaiveCompensation();
    }

    public void WaiveCompensation() => compensationPaid.Value = true;

    internal void Dismiss(params IReadOnlyList<OwnedHero> heroes)
    {
        foreach (var hero in heroes) glows.TakeOff(hero);
        player.Heroes.Remove(heroes);
    }

    private static Reward ShardsOf(OwnedHero hero) =>
        new(Item.HeroShards, AutoBreak.ShardsFor(hero.Grade) * (hero.Fuse + 1L));

    private static Reward[] Totals(Item[] items, IEnumerable<Reward> rewards)
    {
        var amounts = rewards.ToLookup(reward => reward.Item, reward => reward.Amount);
        return [.. items.Select(item => new Reward(item, amounts[item].Sum()))];
    }
}
