using Ninefold.Game.Battles;

namespace Ninefold.Game.Roster;

/// <summary>Eight cells, each empty or holding an owned hero, and never two heroes of one kind.</summary>
public sealed class Formation(HeroRoster roster, StoredCells<int> slots, Func<bool> isSaved)
{
    public const int Size = 8;
    public const int Empty = -1;

    public IEnumerable<OwnedHero> Heroes => Enumerable.Range(0, Size).Select(cell => this[cell]).OfType<OwnedHero>();

    /// <summary>The heroes as a battle takes them, in cell order.</summary>
    public IEnumerable<Reserve> Reserves => Heroes.Select(hero => hero.AsReserve());

    public OwnedHero? this[int cell] => roster[slots[cell]];

    public bool Contains(OwnedHero hero) => slots.Contains(hero.Slot);

    public bool HoldsTwinOf(OwnedHero hero) => Heroes.Any(other => other != hero && other.Kind == hero.Kind);

    /// <summary>Fills or empties a cell. A hero that stood in another cell moves.</summary>
    internal void Set(int cell, OwnedHero? hero)
    {
        for (var i = 0; i < Size; i++)
        {
            if (i == cell) Store(i, hero?.Slot ?? Empty);
            else if (hero is not null && slots[i] == hero.Slot) Store(i, Empty);
        }
    }

    internal void CopyFrom(Formation other)
    {
        for (var cell = 0; cell < Size; cell++) Store(cell, other[cell]?.Slot ?? Empty);
    }

    /// <summary>Empties the cells of heroes that are gone, before a new hero can inherit their slot.</summary>
    internal void DropMissing() => CopyFrom(this);

    internal void Save()
    {
        for (var cell = 0; cell < Size; cell++) slots.Save(cell);
    }

    private void Store(int cell, int slot)
    {
        if (slots[cell] == slot) return;
        slots.SetUnsaved(cell, slot);
        if (isSaved()) slots.Save(cell);
    }
}
