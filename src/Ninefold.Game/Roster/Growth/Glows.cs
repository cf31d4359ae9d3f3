/*
 * Keeps a count of unworn glows for each number and moves single pieces between that stock and the
 * heroes. Add puts a piece in, whether bought, given once as a first gift or taken off a hero.
 * Equip checks the stock, returns the worn glow through TakeOff, draws the new one and saves the
 * hero.
 */
namespace Ninefold.Game.Roster;

/// <summary>The auras that heroes wear for show. A worn one leaves the stock until it is taken off.</summary>
public sealed class Glows(Player player)
{
    public const int None = 0;
    public const int Kinds = 28;

    private static readonly int[] FirstGifts = [1, 2, 3];

    private readonly Stored<bool> giftsGiven = player.Record.Flag("freeglowrew");
    private readonly StoredCells<int> stock = player.Record.Cells("glowinv", Kinds);

    public IReadOnlyList<int> Stock => stock;

    /// <summary>Null for the glows that can only be won.</summary>
    public static Reward? PriceOf(int glow) => glow switch
    {
        (>= 1 and <= 6) or 16 or 17 or 20 => new(Item.UnderworldTickets, 5),
        (>= 7 and <= 13) or 18 or 19 or 21 or 22 => new(Item.UnderworldTickets, 10),
        14 or 15 or 23 => new(Item.UnderworldTickets, 20),
        _ => null,
    };

    public bool CanEquip(int glow) => glow == None || stock[glow] > 0;

    public void Add(int glow) => stock[glow]++;

    public void GiveFirstGifts()
    {
        if (giftsGiven) return;
        giftsGiven.Value = true;
        foreach (var glow in FirstGifts) Add(glow);
    }

    public bool Buy(int glow)
    {
        if (PriceOf(glow) is not { } price || !player.Inventory.TrySpend(price)) return false;
        Add(glow);
        return true;
    }

    public bool Equip(OwnedHero hero, int glow)
    {
        player.Reports.Tutorial.Add(TutorialGoal.ChangeGlow);
        if (!CanEquip(glow)) return false;

        TakeOff(hero);
        if (glow != None) stock[glow]--;
        hero.Glow = glow;
        player.Heroes.Save(hero);
        return true;
    }

    /// <summary>
    /// Leaves saving to the caller: Equip saves the hero afterwards, and Refunds.Dismiss removes it
    /// from the roster. A glow number outside 1 to 27 is cleared without touching the stock.
    /// </summary>
    internal void TakeOff(OwnedHero hero)
    {
        if (hero.Glow is > None and < Kinds) Add(hero.Glow);
        hero.Glow = None;
    }
}
