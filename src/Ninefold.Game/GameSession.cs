/*
 * Builds a player's features and wires them together, then drives them at two moments: the start
 * of the session and the change of date. The constructor connects features through events and
 * shared objects, so its order follows their dependencies. Start then walks a fixed list of steps,
 * one of which starts the midnight watch. That watch holds RollOver as a callback, which runs the
 * day, week and month work before the clock takes the new date and the remaining checks after it.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Castle;
using Ninefold.Game.Events;
using Ninefold.Game.Expeditions;
using Ninefold.Game.Guilds;
using Ninefold.Game.Labyrinth;
using Ninefold.Game.Progress;
using Ninefold.Game.Pvp;
using Ninefold.Game.Raids;
using Ninefold.Game.Solo;
using Ninefold.Game.Stages;
using Ninefold.Game.WeeklyModes;

namespace Ninefold.Game;

/// <summary>Every feature of one loaded player, and the order in which they act at the start and at rollover.</summary>
public sealed class GameSession
{
    private readonly MidnightWatch midnight;
    private readonly Reminders reminders;

    /// <summary>Builds the features, lowest first. Each reads its part of the record, and nothing more yet.</summary>
    public GameSession(Player player)
    {
        Player = player;
        // The callbacks reach features that are still null here, so the watch must not call them
        // before the constructor has ended. It is started later, as a step of StartOrder.
        midnight = new MidnightWatch(player, RollOver, ReadSchedule);
        reminders = new Reminders(player);
        Newcomer = new Newcomer(player);
        // Handlers run in the order they are added: on Named the rollover check comes first, then
        // the waiver of compensation, then the idle accrual added further down.
        Newcomer.Named += midnight.CheckRollover;

        Roster = new RosterFeatures(player);
        Newcomer.Named += Roster.Refunds.WaiveCompensation;
        Newcomer.Finished += Roster.Glows.GiveFirstGifts;

        Economy = new EconomyFeatures(player, Roster.Artifacts);
        Battles = new BattleRunner(player);
        Events = new EventsFeatures(player);
        // Needs Events.Schedule and Roster.Glows, so both groups have to be built above. Moving
        // this line up would pass on a null reference.
        Progress = new ProgressFeatures(player, Roster.Glows, Events.Schedule);
        Guilds = new GuildsFeatures(player, Battles);
        Newcomer.Finished += Guilds.Chats.Global.StartListening;
        Economy.Checkout.GuildChestSent += Guilds.Chests.ClearCache;

        Stages = new StagesFeatures(player, Battles, Roster.Glows, Progress);
        Newcomer.Named += Stages.Idle.Accrue;
        // Takes parts of Progress and Guilds, which therefore have to exist by now.
        Solo = new SoloFeatures(player, Battles, Progress.Achievements, Guilds.Leaderboards);
        Pvp = new PvpFeatures(player, Battles, Events.Schedule);

        Castle = new CastleWar(player, Battles);
        Expedition = new Expedition(player);
        Labyrinth = new LabyrinthMode(player, Battles, new LabyrinthCycle(player, Guilds.LabyrinthChests));
        War = new War(player, Battles, Events.Schedule);
        WorldBoss = new WorldBoss(player, Battles, Events.Schedule);
        Raids = new RaidsFeatures(player, Battles, Guilds);
    }

    public Player Player { get; }

    public bool IsAskingDate => midnight.IsAsking;

    internal MidnightWatch Midnight => midnight;

    public RosterFeatures Roster { get; }

    public EconomyFeatures Economy { get; }

    public BattleRunner Battles { get; }

    public Newcomer Newcomer { get; }

    public EventsFeatures Events { get; }

    public ProgressFeatures Progress { get; }

    public GuildsFeatures Guilds { get; }

    public StagesFeatures Stages { get; }

    public SoloFeatures Solo { get; }

    public PvpFeatures Pvp { get; }

    public CastleWar Castle { get; }

    public Expedition Expedition { get; }

    public LabyrinthMode Labyrinth { get; }

    public War War { get; }

    public WorldBoss WorldBoss { get; }

    public RaidsFeatures Raids { get; }

    /// <summary>Runs the start order, telling <paramref name="reached"/> the number of each step first.</summary>
    internal void Start(Action<int> reached)
    {
        var step = StartScreen.FirstStartStep;
        // The steps are plain actions and are not awaited. Cloud work handed to Requests.Send may
        // still be under way when the next step begins, so a later step must not count on its
        // result. Adding or removing an entry also shifts the step numbers that follow it.
        foreach (var begin in StartOrder())
        {
            reached(step++);
            begin();
        }
    }

    // What the features do once the record is read, in order; each entry is one step of the loading line, 3 to 14.
    private IEnumerable<Action> StartOrder() =>
    [
        () => OperatorGrants.Pay(Player),
        () =>
        {
            Player.Formations.Settle();
            Economy.Recharge.RestoreTitles();
        },
        Guilds.Start,
        Solo.Tower.Start,
        Stages.Tutorial.RaiseFromLiveState,
        midnight.Start,
        Stages.Idle.Start,
        () =>
        {
            // Sent without waiting, so the news starts whether or not the arena has been loaded.
            Player.Requests.Send(Pvp.Arena.Load());
            Pvp.News.Start();
        },
        StartNewcomer,
        () =>
        {
            // An unnamed player registers no token, but polling starts either way.
            if (Player.Profile.IsNamed) Player.Guard.RegisterToken();
            Player.Guard.StartPolling();
        },
        () =>
        {
            Progress.Mastery.CatchUp();
            Events.Announcements.Check();
        },
        () => Player.Requests.Send(
            Player.Cloud.At($"translation/{Player.Key.AccountId}").Set(Player.Settings.Language)),
    ];

    private void StartNewcomer()
    {
        Newcomer.Start();
        // The steps below run at a start for players who are already done. Someone who finishes
        // during the session gets the first gifts through the Finished handler instead.
        if (Newcomer.Step != NewcomerStep.Done) return;
        Player.Wardrobe.CollectGift();
        OldResources.Convert(Player);
        Roster.Refunds.PayCompensation();
        Roster.Glows.GiveFirstGifts();
    }

    private void RollOver(DateChange change)
    {
        // Day and month work comes before Adopt, so whatever reads the clock there still sees the
        // old date. The month is tested apart from the day, and runs after it when both have
        // changed.
        if (change.IsNewDay) BeginDay(change);
        if (change.IsNewMonth) BeginMonth(change.Old);

        // From here on the clock shows the new date. Code that needs the ended one must be given
        // change.Old, as the labyrinth cycle is.
        Player.Clock.Adopt(change.New);

        Economy.WarPacks.ShowOfferOnce();
        Labyrinth.Cycle.Check(change.Old);
        Events.RaceEvent.Check();
        Events.MiniRaces.SetUp();
        Solo.ReportToRace();
        Progress.LoginEvent.Check();
        Guilds.Race.Recheck();
        reminders.Schedule();
        // Comes after Adopt, so the request goes out under the new date. The tournament rereads
        // its board when the schedule arrives, if the player has opened it.
        ReadSchedule();
    }

    // Also when the server told no date: the week of the stored one is read all the same.
    private void ReadSchedule() => Player.Requests.Send(Events.Schedule.Load());

    private void BeginDay(DateChange change)
    {
        Progress.SignIn.OnNewDay();
        Pvp.Arena.OnNewDay();
        Solo.Bosses.PayIncomeAndFallBack();
        Economy.ShardShop.OnNewDay();
        Stages.QuickIdle.OnNewDay();
        Pvp.Bets.OnNewDay();
        Raids.Support.OnNewDay();
        War.OnNewDay();
        WorldBoss.OnNewDay();
        Progress.Gifts.OnNewDay();
        Progress.LoginEvent.OnNewDay();
        Castle.OnNewDay();
        Solo.Survival.FallBackForNewDay();
        Economy.MonthlyFunds.OpenNextClaims();
        Guilds.SignIn.OnNewDay();
        Progress.Mastery.AdvanceDay();
        Progress.Daily.OnNewDay();
        // A new week is looked at only inside a new day. It gets the old date, since payouts such
        // as the tournament's find their board by the week of that date. The card deal and the
        // ladder payouts below therefore run after the weekly resets.
        if (change.IsNewWeek) BeginWeek(change.Old);
        Events.DailyCards.Deal();
        Pvp.LadderPayouts.PayDay(change.Old);
        Events.MiniRaces.PayEndedRaces(change);
        Pvp.Ladder.OnNewDay();
    }

    private void BeginWeek(GameDate endedWeek)
    {
        // Its tracks take their scores from the tournament, which still holds the ended week's
        // cells here and clears them further down.
        Events.GlobalEvent.ResetWeek();
        Events.Schedule.IsNewWeekUnseen = true;
        Progress.Madness.ResetWeek();
        Economy.EmeraldShop.ResetWeek();
        Progress.Weekly.ResetWeek();
        WorldBoss.PayWeekRewards(endedWeek);
        War.PayWeekRewards(endedWeek);
        Events.Roulette.PayWeekRewards(endedWeek);
        Events.KeyExchange.PayWeekRewards(endedWeek);
        // Clears the scores at once, but pays in a task of its own, so the reward may arrive after
        // the rollover is over.
        Events.Tournament.PayWeekRewards(endedWeek);
        Pvp.ArenaPayouts.PayWeek(endedWeek);
    }

    private void BeginMonth(GameDate endedMonth)
    {
        Progress.Pass.ResetMonth();
        Solo.Tower.ResetForNewMonth();
        // When a week and a month end together, the arena's weekly payout has already been started
        // by BeginWeek.
        Pvp.ArenaPayouts.PaySeason(endedMonth);
    }
}
