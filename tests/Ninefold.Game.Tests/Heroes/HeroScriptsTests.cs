using Ninefold.Game.Battles;
using Ninefold.Game.Heroes;

namespace Ninefold.Game.Tests.Heroes;

public sealed class HeroScriptsTests
{
    [Fact]
    public void Every_script_belongs_to_a_unit() =>
        Assert.Empty(HeroScripts.All.Except(UnitTemplates.All.Select(HeroScripts.For)));
}
