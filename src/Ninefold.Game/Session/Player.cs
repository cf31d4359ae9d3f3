using System.Runtime.CompilerServices;

namespace Ninefold.Game.Session;

/// <summary>One loaded player: the state and the services that nearly every feature needs.</summary>
public sealed class Player
{
    public Player(Client client, PlayerKey key, string serverGroup, Snapshot answer)
    {
        Client = client;
        Key = key;
        ServerGroup = serverGroup;
        Guard = new SessionGuard(client, key, isBanned: answer["snappy/ban"].AsInt() > 0);
        Record = new PlayerRecord(key, answer, client, Guard);
        Clock = new ServerClock(Record, client.Scheduler.Clock);
        Standing = new Standing(Record);
        Inventory = new Inventory(Record, Reports, Notices);
        Profile = new Profile(Record);
        Heroes = new HeroRoster(Record, Inventory, Profile);
        Formations = new Formations(this);
        Power = new Power(this);
        LevelUps = new LevelUps(this);
        Wardrobe = new Wardrobe(this);
    }

    public Client Client { get; }

    public PlayerKey Key { get; }

    /// <summary>The group of merged servers whose leaderboards this player is on.</summary>
    public string ServerGroup { get; }

    public SessionGuard Guard { get; }

    public PlayerRecord Record { get; }

    public ServerClock Clock { get; }

    public Standing Standing { get; }

    public Reports Reports { get; } = new();

    public Inventory Inventory { get; }

    public Profile Profile { get; }

    public HeroRoster Heroes { get; }

    public Formations Formations { get; }

    public Power Power { get; }

    public LevelUps LevelUps { get; }

    public Wardrobe Wardrobe { get; }

    public int Level => Profile.Level;

    /// <summary>1 to 8; it picks prices and scales the plainer rewards.</summary>
    public int ShopTier => LevelTiers.ShopTier(Level);

    /// <summary>1 to 5; it scales the more precious rewards.</summary>
    public int RewardTier => LevelTiers.RewardTier(Level);

    /// <summary>The kind of scroll, chest or wild piece in rewards that follow the level.</summary>
    public int RewardKind => LevelTiers.RewardKind(Level);

    public CloudClient Cloud => Client.Cloud;

    public Scheduler Scheduler => Client.Scheduler;

    public RandomSource Random => Client.Services.Random;

    public Texts Texts => Client.Texts;

    public Notices Notices => Client.Notices;

    public Requests Requests => Client.Requests;

    public LocalSettings Settings => Client.Settings;

    [OverloadResolutionPriority(1)]
    public void Grant(params IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards.Where(reward => reward.Amount != 0)) Inventory.Add(reward.Item, reward.Amount);
    }

    /// <summary>A whole hero needs a free slot, which the caller tests first.</summary>
    public void Grant(params IEnumerable<Prize> prizes)
    {
        foreach (var prize in prizes)
        {
            if (prize.Goods is { } goods) Grant(goods);
            else if (prize.Hero is { Shards: > 0 } part) Heroes.Shards[part.Kind] += part.Shards;
            else if (prize.Hero is { } whole) Heroes.Add(whole.Kind, HeroSource.Reward);
        }
    }

    /// <summary>Pays the goods and shows them on the reward panel.</summary>
    [OverloadResolutionPriority(1)]
    public void GrantAndShow(params IEnumerable<Reward> rewards) => GrantAndShow(new RewardNotice(rewards));

    public void GrantAndShow(params IReadOnlyList<Prize> prizes) => GrantAndShow(new RewardNotice(prizes));

    public void GrantAndShow(RewardNotice notice)
    {
        Grant(notice.Prizes);
        Notices.Post(notice);
    }

    /// <summary>Puts the player's name and level into the start screen's list of servers.</summary>
    public void PublishSummary() => Requests.Send(
        Cloud.At($"quickdata/{Key.AccountId}/{ServerNames.NumberOf(Key.ServerName)}")
            .Update(new Dictionary<string, object?> { ["n"] = Profile.Name, ["l"] = Level }));
}
