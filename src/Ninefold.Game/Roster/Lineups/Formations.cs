namespace Ninefold.Game.Roster;

/// <summary>The formation that the player fights with, and the one that other players fight against.</summary>
public sealed class Formations
{
    private readonly Player player;
    private readonly Stored<bool> isIndependent;
    private readonly PublicLineup lineup;

    public Formations(Player player)
    {
        this.player = player;
        isIndependent = player.Record.Flag("syncval");
        lineup = new PublicLineup(player.Record);
        Attack = Declare(player.Record.Family("formation", Formation.Size, Formation.Empty));
        Defence = Declare(player.Record.Cells("defenseformation", Formation.Size, Formation.Empty));
        player.Heroes.Changed += Settle;
    }

    public Formation Attack { get; }

    public Formation Defence { get; }

    /// <summary>Whether the defence follows the attack formation.</summary>
    public bool IsSynced
    {
        get => !isIndependent;
        set
        {
            isIndependent.Value = !value;
            Settle();
        }
    }

    // The tutorial starts afresh until it is over, so what it places is not stored.
    private bool IsSaved => !player.Profile.IsInTutorial;

    public bool Place(Formation formation, int cell, OwnedHero hero)
    {
        if (formation.HoldsTwinOf(hero)) return player.Notices.Refuse(Message.DuplicateHeroes);
        Edit(formation, cell, hero);
        return true;
    }

    public void ClearCell(Formation formation, int cell) => Edit(formation, cell, null);

    /// <summary>Brings the cells, the defence and what others see of it in line with the heroes as they are.</summary>
    public void Settle() => Settle(byMove: false);

    private void Settle(bool byMove)
    {
        Attack.DropMissing();
        Defence.CopyFrom(IsSynced ? Attack : Defence);
        if (IsSaved) lineup.Publish(Defence, byMove);
    }

    private void Edit(Formation formation, int cell, OwnedHero? hero)
    {
        if (formation == Defence && IsSynced) isIndependent.Value = true;
        formation.Set(cell, hero);
        Settle(byMove: hero is not null);
    }

    private Formation Declare(StoredCells<int> slots) => new(player.Heroes, slots, () => IsSaved);
}
