namespace Ninefold.Game.Roster;

/// <summary>The player's heroes, in a hundred slots, and the shards gathered towards more.</summary>
public sealed class HeroRoster(PlayerRecord record, Inventory inventory, Profile profile)
{
    public const int Capacity = 100;

    private readonly OwnedHero?[] slots =
        [.. Enumerable.Range(0, Capacity).Select(slot => Restore(slot, record.LoadedHeroes[slot]))];

    /// <summary>Raised when a hero has come, gone or been saved with a change.</summary>
    public event Action? Changed;

    public AutoBreak AutoBreak { get; } = new(record);

    /// <summary>The shards held of each hero kind.</summary>
    public StoredCells<int> Shards { get; } = record.Cells("heroesshards", HeroKinds.Count);

    /// <summary>In slot order.</summary>
    public IEnumerable<OwnedHero> All => slots.OfType<OwnedHero>();

    public IEnumerable<OwnedHero> ByLevelAndGrade =>
        All.OrderByDescending(hero => hero.Level).ThenByDescending(hero => hero.Grade);

    public int Count => All.Count();

    public bool HasFreeSlot => Count < Capacity;

    /// <summary>The hero in a slot; null for a free slot or a number that is none.</summary>
    public OwnedHero? this[int slot] => slots.ElementAtOrDefault(slot);

    public bool Owns(OwnedHero hero) => slots[hero.Slot] == hero;

    /// <summary>Answers the new hero, or null when it was broken into shards. Test for room first.</summary>
    public OwnedHero? Add(int kind, HeroSource source)
    {
        if (AutoBreak.Breaks(kind, source))
        {
            inventory.Add(Item.HeroShards, AutoBreak.ShardsFor(HeroKinds.GradeOf(kind)));
            return null;
        }

        var slot = Array.IndexOf(slots, null);
        if (slot < 0) return null;

        var hero = slots[slot] = new OwnedHero(slot, kind);

        // The tutorial starts afresh until it is over, so its hero is stored only then.
        if (profile.IsNamed) Write(hero);
        Changed?.Invoke();
        return hero;
    }

    /// <summary>Writes a hero whose fields were changed.</summary>
    internal void Save(OwnedHero hero)
    {
        Write(hero);
        Changed?.Invoke();
    }

    /// <summary>For what the tutorial changes, which is never stored.</summary>
    internal void AnnounceUnsaved() => Changed?.Invoke();

    internal void Remove(IEnumerable<OwnedHero> heroes)
    {
        foreach (var hero in heroes)
        {
            slots[hero.Slot] = null;
            Write(new OwnedHero(hero.Slot, kind: -1) { Level = 0 });
        }

        Changed?.Invoke();
    }

    private void Write(OwnedHero hero) => record.WriteHero(hero.Slot, new
    {
        lvl = hero.Level,
        index = hero.Kind,
        fuse = hero.Fuse,
        glow = hero.Glow,
        arti = hero.Artifact,
        awa = hero.Awakening,
    });

    private static OwnedHero? Restore(int slot, Snapshot stored)
    {
        var kind = stored["index"].AsInt();
        return stored.Children.Count == 0 || !HeroKinds.IsValid(kind) ? null : new OwnedHero(slot, kind)
        {
            Level = stored["lvl"].AsInt(),
            Fuse = Math.Max(0, stored["fuse"].AsInt()),
            Glow = stored["glow"].AsInt(),
            Artifact = stored["arti"].AsInt(OwnedHero.NoArtifact),
            Awakening = stored["awa"].AsInt(),
        };
    }
}
