using Ninefold.Game.Battles;

namespace Ninefold.Game.Labyrinth;

/// <summary>The way down: the stage at hand, the conditions accepted for it, and the fight.</summary>
public sealed class LabyrinthMode(Player player, BattleRunner battles, LabyrinthCycle cycle)
{
    private const int PenaltyPerShade = 10;
    private const int DeepestShade = 10;

    private readonly bool[] accepted = [true, false, false];
    private (string Path, LabyrinthBlock? Block) lastRead;
    private LabyrinthOffer? offered;
    private int shade;

    public LabyrinthCycle Cycle => cycle;
    public LabyrinthTeam Team { get; } = new(player);
    public Stored<bool> TipSeen { get; } = player.Record.Flag("lb/labytut");
    public LabyrinthStage Stage => new(player.Standing.LabyrinthStage);

    /// <summary>Null until the block of this stage and this cycle has been read.</summary>
    public LabyrinthBlock? Block => lastRead.Path == BlockPath ? lastRead.Block : null;

    /// <summary>By place, so that the choice outlasts a block.</summary>
    public IReadOnlyList<bool> Accepted => accepted;

    public int StarsAtStake => accepted.Count(isOn => isOn);
    public int PenaltyPercent => Team.Heroes.Sum(hero => Stage.PenaltyFor(hero.Grade));

    /// <summary>
    /// How deep the penalty's colour is: 0 for none, then one shade for each ten percent up to 100. A penalty above
    /// 100 has no shade of its own and leaves the one last shown.
    /// </summary>
    public int PenaltyShade
    {
        get
        {
            var penalty = PenaltyPercent;
            if (penalty <= PenaltyPerShade * DeepestShade) shade = (penalty + PenaltyPerShade - 1) / PenaltyPerShade;
            return shade;
        }
    }

    private string BlockPath => LabyrinthBlock.PathOf(player.Clock.Date.CycleMonth, Stage.Block);

    public void Accept(int place, bool isAccepted) => accepted[place] = isAccepted;

    public Task Open()
    {
        cycle.IsNew = false;
        player.Reports.ProgressRace.Reach(ProgressRace.Labyrinth, Stage.Number);
        return LoadBlock();
    }

    public async Task LoadBlock()
    {
        if (Stage.IsBeyondEnd || Block is not null) return;
        var path = BlockPath;
        await player.Requests.Run(async () =>
        {
            var stored = await player.Cloud.At(path).Read();
            lastRead = (path, LabyrinthBlock.Read(stored));
        });
    }

    public bool Fight()
    {
        if (Stage.IsBeyondEnd) return player.Notices.Refuse(Message.LabyrinthCleared);
        if (StarsAtStake == 0) return player.Notices.Refuse(Message.ChooseOneDebuff);
        if (Team.Heroes.Count() < LabyrinthTeam.Size) return player.Notices.Refuse(Message.ChooseThreeHeroes);
        if (Team.Heroes.DistinctBy(hero => hero.Kind).Count() < LabyrinthTeam.Size)
            return player.Notices.Refuse(Message.DuplicateHeroes);
        if (Block is not { } block) return player.Notices.Refuse(Message.DataNotAvailable);
        if (battles.IsFighting) return false;

        var (stage, stars) = (Stage, StarsAtStake);
        var conditions = block.Conditions.Where((_, place) => accepted[place]);
        var fight = new LabyrinthFight(stage, block, conditions, [.. Team.Heroes.Select(hero => hero.AsReserve())]);
        fight.Won += () => Win(stage, stars);
        player.Reports.Tutorial.Add(TutorialGoal.FightInLabyrinth);
        battles.Start(fight);
        return true;
    }

    /// <summary>Pays one prize of the offer that is waiting. Only then is the block of the next stage read.</summary>
    public bool Take(LabyrinthOffer offer, Prize prize)
    {
        if (!ReferenceEquals(offer, offered) || !offer.Choices.Contains(prize)) return false;

        offered = null;
        player.Grant(prize);
        player.Scheduler.Run(LoadBlock());
        return true;
    }

    private void Win(LabyrinthStage stage, int stars)
    {
        player.Notices.Post(offered = LabyrinthOffer.Draw(stage, stars, player.Random));

        // A new cycle may have begun during the fight.
        if (stage == Stage) cycle.Advance(stars);
    }
}
