using Ninefold.Engine.Ink;
using Ninefold.Game.Battles;

namespace Ninefold.Screens.Art;

/// <summary>The small marks of rank and state that heroes and players wear.</summary>
public static class BadgeArt
{
    public const int Leagues = 10;

    private const int StarsPerTier = 5;

    private static readonly string[] StarColors = ["#ffd044", "#66db58", "#4fc4ff", "#c07cff", "#ff4d5a", "#f4f0ff"];

    private static readonly Sign[] Statuses =
    [
        new(Hue.Steel, Glyph.Chains), new(Hue.Purple, Glyph.Ban), new(Hue.Night, Glyph.Skull),
        new(Hue.Red, Glyph.Fire), new(Hue.Teal, Glyph.Wind), new(Hue.Gold, Glyph.Wings),
        new(Hue.Blue, Glyph.Shield), new(Hue.Orange, Glyph.Stun), new(Hue.Green, Glyph.Mend),
        new(Hue.Ice, Glyph.Snow), new(Hue.Pink, Glyph.Unchain),
    ];

    /// <summary>The star of a fuse level, which changes colour after every five.</summary>
    public static InkDrawing FuseStar(int fuse)
    {
        var tier = Math.Min((Math.Max(fuse, 1) - 1) / StarsPerTier, StarColors.Length - 1);
        return Artwork.Drawings[$"props:star main={StarColors[tier]}"];
    }

    /// <summary>How many of those stars a fuse level shows.</summary>
    public static int FuseStarCount(int fuse) => fuse > 0 ? ((fuse - 1) % StarsPerTier) + 1 : 0;

    public static InkDrawing Awakening(int level) => Artwork.Drawings[$"badges:awakening{Math.Clamp(level, 1, 2)}"];

    public static InkDrawing League(int league) =>
        Artwork.Drawings[$"badges:league{Math.Clamp(league, 0, Leagues - 1)}"];

    /// <summary>
    /// By slot: passive seal, skill seal, doom, burn, dodges, evasion, shield, stun, damage to healing, freeze and
    /// stun immunity.
    /// </summary>
    public static InkDrawing Status(int slot) => Statuses[Math.Clamp(slot, 0, Statuses.Length - 1)].OnDisc;

    /// <summary>By the schedule's number: emeralds, roulette keys, exchange keys, exchange items.</summary>
    public static InkDrawing EventCurrency(int currency) => Artwork.Drawings[currency switch
    {
        1 => "items:RouletteKeys",
        2 => "badges:keys",
        3 => "badges:trinkets",
        _ => "items:Emeralds",
    }];

    /// <summary>A mixed role takes the colour of its first half and the glyph of its second.</summary>
    public static InkDrawing Role(HeroRole role) => new Sign(HueOf(role), GlyphOf(role)).OnDisc;

    private static Hue HueOf(HeroRole role) => role switch
    {
        <= HeroRole.AttackTank => Hue.Red,
        <= HeroRole.DebufferTank => Hue.Purple,
        HeroRole.Fighter or HeroRole.FighterSupport => Hue.Orange,
        HeroRole.Summoner or HeroRole.SummonerTank => Hue.Teal,
        HeroRole.Support or HeroRole.SupportAssassin => Hue.Green,
        HeroRole.Tank or HeroRole.TankAttack => Hue.Blue,
        _ => Hue.Night,
    };

    private static Glyph GlyphOf(HeroRole role) => role switch
    {
        HeroRole.AttackSummoner or HeroRole.DebufferSummoner or HeroRole.Summoner => Glyph.Portal,
        HeroRole.AttackSupport or HeroRole.DebufferSupport or HeroRole.FighterSupport or HeroRole.Support => Glyph.Heal,
        HeroRole.AttackTank or HeroRole.DebufferTank or HeroRole.SummonerTank or HeroRole.Tank => Glyph.Shield,
        HeroRole.SupportAssassin or HeroRole.Assassin => Glyph.Dagger,
        HeroRole.Debuffer => Glyph.Fall,
        HeroRole.Death => Glyph.Skull,
        HeroRole.Fighter => Glyph.Fist,
        _ => Glyph.Sword,
    };
}
