using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Bosses;

/// <summary>Calls a hero to her side every 10 seconds, of a grade that rises with her stage.</summary>
internal sealed class RatQueen(Unit unit) : HeroScript(unit)
{
    private const int Boss = 1;

    // The first stage that is past each grade, from Common up. Beyond the last she calls only the first hero.
    private static readonly int[] GradeEnds = [25, 50, 80, 120, 160, 200, 250, 400];

    private readonly Countdown call = new(unit, period: 10) { Remaining = 0, IgnoresPause = true };

    public override void OnSpawn() => Unit.AddDodgeCharges(5);

    public override void Tick(float seconds)
    {
        if (call.Elapses(seconds)) Summon(Battle.Mode.BossStage(Boss));
    }

    public static int DrawFollower(RandomSource random, int stage)
    {
        var grade = Array.FindIndex(GradeEnds, end => stage < end);
        return grade < 0 ? 0 : HeroKinds.FirstOf((HeroGrade)grade) + random.Below(HeroKinds.PerGrade);
    }

    private void Summon(int stage)
    {
        var kind = DrawFollower(Battle.Random, stage);
        ShowEffect(Effect.Summon);
        QueueSummon(kind, Battle.IsLateStage(Boss) ? 2 * stage : stage);
    }
}
