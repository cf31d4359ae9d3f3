namespace Ninefold.Game.Battles;

/// <summary>One side of a battle: its five slots, its reserves and the summons waiting for a slot.</summary>
public sealed class Team(Battle battle, Side side)
{
    public const int Size = 5;

    private readonly Unit?[] slots = new Unit?[Size];

    public Battle Battle => battle;
    public Side Side => side;
    public Team Opposing => side == Side.Player ? battle.Enemy : battle.Player;

    /// <summary>A spent player reserve stays in the list with no copies; a spent enemy reserve is dropped.</summary>
    public List<Reserve> Reserves { get; } = [];

    /// <summary>Summoned units, which enter ahead of the reserves.</summary>
    public Queue<Reserve> Summons { get; } = new();

    /// <summary>A fallen unit keeps its slot from being empty until it is removed.</summary>
    public bool HasEmptySlot => Array.Exists(slots, static unit => unit is null);

    public bool Stands =>
        Array.Exists(slots, static unit => unit is { IsAlive: true })
        || Summons.Count > 0
        || Reserves.Exists(static reserve => reserve.Copies > 0);

    public bool HasTarget => Array.Exists(slots, static unit => unit is { CanBeTargeted: true });

    /// <summary>Whether any unit of this side has stood on the field in this battle.</summary>
    public bool HasFielded { get; private set; }

    /// <summary>In slot order. Each is tested as its turn comes, since a hit may kill further down the line.</summary>
    public IEnumerable<Unit> Living
    {
        get
        {
            foreach (var unit in slots)
            {
                if (unit is { IsAlive: true }) yield return unit;
            }
        }
    }

    public IEnumerable<Unit> Targetable => Living.Where(static unit => unit.CanBeTargeted);

    public Unit? this[int slot] => slots[slot];

    public void QueueSummon(int kind, int level) => Summons.Enqueue(new Reserve(kind, level));

    /// <summary>Puts a hero in the first slot that is empty or holds a fallen unit; none if the side is full.</summary>
    public Unit? Place(Reserve hero, float multiplier = 1)
    {
        if (!HasEmptySlot) return null;

        var unit = new Unit(this, UnitTemplates.Of(hero.Kind), hero.Artifact, hero.Awakening);
        unit.Look.Glow = hero.Glow;
        unit.ScaleToLevel(hero.Level);
        if (side == Side.Player && !battle.Mode.ScalesPlayerSide) multiplier = 1;
        unit.MaxHealth *= multiplier;
        unit.Attack *= multiplier;
        if (side == Side.Player || battle.Mode.ScalesEnemyDefence) unit.Defence *= multiplier;
        return Seat(unit, Array.FindIndex(slots, static other => other is not { IsAlive: true }));
    }

    /// <summary>
    /// Places a unit whose stats the mode sets itself. With no <paramref name="slot"/> it stands, large, in the
    /// middle of its side and counts as slot 0. Health is filled after <paramref name="setStats"/>.
    /// </summary>
    public Unit PlaceBoss(
        UnitTemplate template,
        Action<Unit>? setStats = null,
        int? slot = null,
        int artifact = Reserve.NoArtifact,
        int awakening = 0)
    {
        var unit = new Unit(this, template, artifact, awakening);
        unit.Look.StandsInMiddle = slot is null;
        setStats?.Invoke(unit);
        return Seat(unit, slot ?? 0);
    }

    public bool CanPlaceReserve(int index) =>
        index >= 0 && index < Reserves.Count && Reserves[index].Copies > 0 && HasRoom;

    public void PlaceReserve(int index)
    {
        if (!CanPlaceReserve(index)) return;

        var reserve = Reserves[index] = Reserves[index] with { Copies = Reserves[index].Copies - 1 };
        battle.Mode.OnReserveSpent(this, index, reserve.Copies);
        if (side == Side.Enemy && reserve.Copies == 0) Reserves.RemoveAt(index);
        Place(reserve);
    }

    /// <summary>Exchanges whatever stands in two slots.</summary>
    public void Swap(int first, int second)
    {
        (slots[first], slots[second]) = (slots[second], slots[first]);
        slots[first]?.Slot = first;
        slots[second]?.Slot = second;
        battle.Reorder();
    }

    /// <summary>Takes every unit off the field at once, with no death.</summary>
    public void Withdraw()
    {
        foreach (var unit in battle.Units.Where(unit => unit.Team == this)) battle.Remove(unit);
    }

    internal void FillSlots(bool withReserves)
    {
        while (Summons.Count > 0 && HasRoom) Place(Summons.Dequeue());
        if (!withReserves) return;

        if (side == Side.Enemy)
        {
            while (CanPlaceReserve(0)) PlaceReserve(0);
        }
        else
        {
            for (var index = 0; index < Reserves.Count; index++) PlaceReserve(index);
        }
    }

    internal void Vacate(Unit unit)
    {
        if (slots[unit.Slot] == unit) slots[unit.Slot] = null;
    }

    private bool HasRoom => HasEmptySlot && !battle.IsOver && battle.BothSidesStand;

    private Unit Seat(Unit unit, int slot)
    {
        unit.Slot = slot;
        slots[slot] = unit;
        battle.Add(unit);
        HasFielded = true;

        unit.FillAndSnapshot();
        battle.Mode.OnPlacing(unit);
        unit.FillAndSnapshot();
        battle.Mode.OnPlaced(unit);

        if (battle.IsStarted && unit.IsAlive)
        {
            unit.SetUpForBattle();
            unit.EnterBattle();
        }

        return unit;
    }
}
