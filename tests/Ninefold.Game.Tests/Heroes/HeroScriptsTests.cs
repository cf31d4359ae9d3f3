/*
 * Checks that each registered script is the one some unit template resolves to, and that a hundred
 * seeded random battles turn up no fault.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Heroes;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Heroes;

public sealed class HeroScriptsTests
{
    [Fact]
    public void Every_script_belongs_to_a_unit() =>
        Assert.Empty(HeroScripts.All.Except(UnitTemplates.All.Select(HeroScripts.For)));

    [Fact]
    public void Random_battles_end_without_a_fault_and_replay_alike() =>
        Assert.All(Enumerable.Range(1, 100), seed => Assert.Null(RandomBattles.FindFault(seed)));
}
