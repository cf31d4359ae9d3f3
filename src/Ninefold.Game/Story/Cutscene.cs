namespace Ninefold.Game.Story;

/// <summary>A scripted scene of the story, which can be watched once its chapter has fallen.</summary>
public sealed record Cutscene(CutsceneLabel Title, int Chapter, IReadOnlyList<Beat> Beats)
{
    /// <summary>The first is the opening, which a newcomer sees before anything else.</summary>
    public static IReadOnlyList<Cutscene> All { get; } =
    [
        Load(CutsceneLabel.Opening, chapter: 0),
        Load(CutsceneLabel.IntroFight, chapter: 1),
        Load(CutsceneLabel.Introduction, chapter: 2),
        Load(CutsceneLabel.Golem, chapter: 3),
        Load(CutsceneLabel.Scan, chapter: 5),
        Load(CutsceneLabel.Ambush, chapter: 8),
        Load(CutsceneLabel.Weakening, chapter: 12),
        Load(CutsceneLabel.KingDuel, chapter: 18),
        Load(CutsceneLabel.Muster, chapter: 25),
        Load(CutsceneLabel.LastSpell, chapter: 35),
        Load(CutsceneLabel.Portal, chapter: 50),
    ];

    public float Seconds => Beats[^1].Time;

    /// <summary>The unit names of those who appear in it.</summary>
    public IEnumerable<string> Cast =>
        Beats.Where(beat => beat.Action == BeatAction.Enter).Select(beat => beat.What).Distinct();

    private static Cutscene Load(CutsceneLabel title, int chapter) => new(title, chapter,
    [
        .. DataFile.Rows($"Story/Scenes/{title}").Select(row =>
            new Beat(row.Float("time"), row["who"], row.Enum<BeatAction>("action"), row["what"], row.Ints("where"))),
    ]);
}
