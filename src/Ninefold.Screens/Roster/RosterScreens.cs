/*
 * Connects the roster features to the navigator: which popup shows a hero, the power strip laid
 * over other screens, and an entry for each page. The entries hold factories and conditions that
 * read the session when they are called, so badges follow the current state.
 */
namespace Ninefold.Screens.Roster;

internal sealed class RosterScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var roster = nav.Session.Roster;
        var reborn = roster.Reborn;
        nav.On<HeroReward>(hero => new HeroCardPopup(hero.Kind));
        nav.On<OwnedHero>(hero => new HeroCardPopup(hero.Kind, hero));
        // The Build delegate keeps this one PowerFlash alive. Its constructor takes the present
        // power as the baseline and subscribes to changes, so registering twice would add a second
        // strip.
        nav.AddOverlay(new PowerFlash(nav).Build);

        nav.Add(new Entry(Feature.Heroes, CommonLabel.Heroes, Emblem.Heroes, () => new HeroesPage(roster)));
        nav.Add(new Entry(Feature.Formation, CommonLabel.Formation, Emblem.Formation, () => new FormationPage())
        {
            HasBadge = () => !nav.Player.Formations.Attack.Heroes.Any() && nav.Player.Heroes.All.Any(),
        });
        nav.Add(new Entry(Feature.Summon, SummonLabel.Summon, Emblem.Summon, SummonPage.Of)
        {
            Waiting = () => roster.Summoning.Unopened,
        });
        // The badge shows for any of three states: the first summon is still free, no paid summons
        // remain before a free pick, or an offer waits to be kept.
        nav.Add(new Entry(Feature.RebornSummon, SummonLabel.RebornSummon, Emblem.Awaken, () => new RebornPage(reborn))
        {
            Level = Unlocks.RebornSummon,
            HasBadge = () => reborn is { IsFirstFree: true } or { UntilFreePick: 0 } or { Offer: not null },
        });
        nav.Add(new Entry(Feature.ShardBag, SummonLabel.ShardBag, Emblem.ShardBag, () => new ShardBagPage(roster.Bag))
        {
            HasBadge = () => roster.Bag.ReadyCount > 0,
        });
        nav.Add(new Entry(Feature.Gallery, HeroLabel.Gallery, Emblem.Gallery, kind => new GalleryPage(kind)));
        nav.Add(new Entry(
            Feature.Suggestions, HeroLabel.Suggestions, Emblem.Suggestions, boss => new SuggestionsPage(boss)));
    }
}
