using Ninefold.Engine.Hosting;
using Ninefold.Game.Battles;
using Ninefold.Screens;
using SkiaSharp;

namespace Ninefold.Harness.Soak;

/// <summary>The screens and battles that the bots have reached.</summary>
public sealed class Coverage
{
    // Drawing is slow, so each screen is drawn when first seen and only now and then after that.
    private const int LooksPerDrawing = 40;

    private readonly Dictionary<Type, int> looks = [];
    private readonly HashSet<BattleType> battles = [];

    public int ScreensSeen => looks.Count;

    public IEnumerable<string> MissedScreens => typeof(Shell).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Screen)) && !type.IsAbstract && !looks.ContainsKey(type))
        .Select(type => type.Name)
        .Order();

    public IEnumerable<BattleType> MissedBattles => Enum.GetValues<BattleType>().Except(battles);

    internal void Add(BattleType type) => battles.Add(type);

    internal void Look(UiHost host)
    {
        var screen = host.Screens.Top!.GetType();
        var earlier = looks.GetValueOrDefault(screen);
        looks[screen] = earlier + 1;
        if (earlier % LooksPerDrawing != 0) return;

        using var nowhere = SKSurface.CreateNull(UiHost.Width, UiHost.Height);
        host.Draw(nowhere.Canvas);
    }
}
