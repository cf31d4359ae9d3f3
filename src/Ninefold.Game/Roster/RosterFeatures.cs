/*
 * Builds one instance of each hero feature for a player and hands them out through read-only
 * properties. They share state through that Player, whose Record and LevelUps must exist
 * beforehand, since constructors such as those of Glows and HeroSuggestions use them at once.
 */
namespace Ninefold.Game.Roster;

/// <summary>The ways to gain heroes, to make them stronger and to part with them.</summary>
public sealed class RosterFeatures
{
    public RosterFeatures(Player player)
    {
        Growth = new HeroGrowth(player);
        Glows = new Glows(player);
        // The order matters: Refunds takes Glows and Fusion takes Refunds, and either property
        // would still be null if read earlier.
        Refunds = new Refunds(player, Glows);
        Fusion = new Fusion(player, Refunds);
        Awakening = new Awakening(player);
        Artifacts = new Artifacts(player);
        Change = new HeroChange(player);
        SavedFormations = new SavedFormations(player);
        Summoning = new Summoning(player);
        Batch = new BatchSummon(player);
        Reborn = new RebornSummon(player);
        Bag = new ShardBag(player);
        Suggestions = new HeroSuggestions(player);
    }

    public HeroGrowth Growth { get; }

    public Glows Glows { get; }

    public Refunds Refunds { get; }

    public Fusion Fusion { get; }

    public Awakening Awakening { get; }

    public Artifacts Artifacts { get; }

    public HeroChange Change { get; }

    public SavedFormations SavedFormations { get; }

    public Summoning Summoning { get; }

    public BatchSummon Batch { get; }

    public RebornSummon Reborn { get; }

    public ShardBag Bag { get; }

    public HeroSuggestions Suggestions { get; }
}
