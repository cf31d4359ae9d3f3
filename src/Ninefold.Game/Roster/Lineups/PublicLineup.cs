using Ninefold.Game.Battles;

namespace Ninefold.Game.Roster;

/// <summary>The defence formation as other players read it: the line-up to fight and the profile's showcase.</summary>
public sealed class PublicLineup(PlayerRecord record)
{
    public const int ShowcaseSize = 5;

    private const int None = -1;

    private Snapshot lineup = record.Answer["playerdata/lineup"];
    private Snapshot profile = record.LoadedProfile;

    /// <summary>The units of another player's line-up. Nonsense fields no unit, or counts as none.</summary>
    public static IEnumerable<Reserve> Read(Snapshot lineup) =>
        from cell in Enumerable.Range(0, Formation.Size)
        let kind = lineup[$"formation{cell}"].AsInt(None)
        where HeroKinds.IsValid(kind)
        select new Reserve(
            kind,
            Math.Max(1, lineup[$"lvls{cell}"].AsInt()),
            Artifact: lineup[$"arti{cell}"].AsInt(None) is (0 or 1) and var artifact ? artifact : Reserve.NoArtifact,
            Awakening: lineup[$"awa{cell}"].AsInt() is (1 or 2) and var awakening ? awakening : 0,
            Glow: Math.Max(0, lineup[$"glow{cell}"].AsInt()));

    /// <summary>
    /// Writes whatever differs from what was last published. A cell that a hero left for another shows level 0,
    /// one that was cleared level -1. Readers skip both, so an empty cell keeps whichever it has.
    /// </summary>
    internal void Publish(Formation defence, bool byMove = false)
    {
        for (var cell = 0; cell < Formation.Size; cell++)
        {
            var hero = defence[cell];
            Update(ref lineup, record.WriteLineup, $"formation{cell}", hero?.Kind ?? None);
            if (hero is not null || lineup[$"lvls{cell}"].AsInt(1) is not (0 or None))
                Update(ref lineup, record.WriteLineup, $"lvls{cell}", hero?.Level ?? (byMove ? 0 : None));
            Update(ref lineup, record.WriteLineup, $"glow{cell}", hero?.Glow ?? 0);
            Update(ref lineup, record.WriteLineup, $"arti{cell}", hero?.Artifact ?? None);
            Update(ref lineup, record.WriteLineup, $"awa{cell}", hero?.Awakening ?? 0);
            if (cell >= ShowcaseSize) continue;
            Update(ref profile, record.WriteProfile, $"show{cell}", hero?.Kind ?? None);
            Update(ref profile, record.WriteProfile, $"glow{cell}", hero?.Glow ?? None);
        }
    }

    private static void Update(ref Snapshot published, Action<string, object> write, string name, int value)
    {
        if (published[name].Exists && published[name].AsInt() == value) return;
        published = published.With(name, value);
        write(name, value);
    }
}
