using Ninefold.Game.Battles;
using Ninefold.Game.WeeklyModes;

namespace Ninefold.Game.Castle;

/// <summary>A castle that stands for two days, and one loaned army to take its seven garrisons with.</summary>
public sealed class CastleWar(Player player, BattleRunner battles)
{
    private const int Lifetime = 2;

    private readonly Stored<int> daysLeft = player.Record.Int("timezs");

    /// <summary>Null until it has been read or built.</summary>
    public CastleStock? Stock { get; private set; }

    public int DaysLeft => daysLeft;
    public bool IsNew { get; private set; }
    public IReadOnlyList<Reward> Spoils => [Shards(25), new(Item.Experience, 100 * player.ShopTier)];

    /// <summary>What the seventh garrison pays in all.</summary>
    public Reward ClearAllReward => Shards(125);

    private TreeRef Node => player.Cloud.At($"{player.Key.ServerName}/castlewar/{player.Key.AccountId}");

    public async Task Open()
    {
        IsNew = false;
        if (daysLeft < 1) Build();
        else if (Stock is null) await player.Requests.Run(Read);
    }

    public void OnNewDay()
    {
        if (--daysLeft.Value >= 1) return;
        IsNew = true;
        Build();
    }

    public bool Attack(int garrison)
    {
        if (Stock is not { } stock || battles.IsFighting) return false;
        if (stock.Army.All(troop => troop.Copies < 1)) return player.Notices.Refuse(Message.TeamDefeated);
        if (stock[garrison].IsCleared) return player.Notices.Refuse(Message.EnemyAlreadyDefeated);

        player.Reports.Tutorial.Add(TutorialGoal.FightInCastleWar);
        battles.Start(new CastleFight(stock, garrison, Spoils, () => Win(stock)));
        return true;
    }

    private Reward Shards(int amount) => new(Item.HeroShards, amount * player.ShopTier);

    private async Task Read()
    {
        var node = await Node.Read();
        if (Stock is not null) return;
        if (!node.Exists)
        {
            Build();
            return;
        }

        // A garrison at 0 was left in the middle of a battle, which counts as lost.
        var stock = Adopt(CastleStock.Read(node));
        foreach (var troop in stock.Defenders.Where(troop => troop.Copies == 0)) stock.Reinforce(troop.Slot);
    }

    private void Build()
    {
        player.Requests.Send(Node.Set(Adopt(CastleStock.Build(player.Level, player.Random)).ToNode()));
        daysLeft.Value = Lifetime;
    }

    // A battle that runs past midnight goes on with the old castle, and must not write into the new one.
    private CastleStock Adopt(CastleStock stock)
    {
        stock.Changed += (key, value) =>
        {
            if (stock == Stock) player.Requests.Send(Node.Child(key).Set(value));
        };
        return Stock = stock;
    }

    private void Win(CastleStock stock)
    {
        player.Reports.Achievements.Add(AchievementKind.CastleWins);
        player.Reports.WeeklyMissions.Add(WeeklyMission.WinCastleFights);
        player.Reports.TournamentActions.Add(TournamentAction.CastleWin);
        player.Grant(Spoils);
        if (stock.Defenders.All(troop => troop.IsCleared))
        {
            player.Grant(Shards(100));
            player.Notices.Post(new RewardNotice([ClearAllReward]) { Title = player.Texts[WarLabel.CastleTaken] });
        }

        player.Reports.EventDrops.Add(DropSource.Castle);
    }
}
