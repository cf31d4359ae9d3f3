namespace Ninefold.Game.Roster;

/// <summary>Turns a hero into another kind of its grade. It keeps everything but its artifact.</summary>
public sealed class HeroChange(Player player)
{
    public static Reward PriceOf(OwnedHero hero) => new(Item.AncientScroll, (int)hero.Grade + 1);

    public bool Change(OwnedHero hero, int kind)
    {
        if (!player.Inventory.Has(PriceOf(hero)) || HeroKinds.GradeOf(kind) != hero.Grade) return false;
        if (kind == hero.Kind) return player.Notices.Refuse(Message.HeroMustChange);
        if (WouldMeetTwin(hero, kind)) return player.Notices.Refuse(Message.ChangeWouldDuplicate);

        player.Inventory.TrySpend(PriceOf(hero));
        (hero.Kind, hero.Artifact) = (kind, OwnedHero.NoArtifact);
        player.Heroes.Save(hero);
        return true;
    }

    // Both formations count, whichever of them the hero stands in.
    private bool WouldMeetTwin(OwnedHero hero, int kind)
    {
        OwnedHero[] fielded = [.. player.Formations.Attack.Heroes, .. player.Formations.Defence.Heroes];
        return fielded.Contains(hero) && fielded.Any(other => other.Kind == kind);
    }
}
