namespace Ninefold.Game.Session;

/// <summary>The way of a new player into the game: story, tutorial, terms, name and starting team.</summary>
public sealed class Newcomer(Player player)
{
    public const int TutorialHero = 2;

    private const int TutorialFirestones = 4000;
    private const int TutorialHeroLevel = 2;
    private const int FirstPictures = 50;

    // The tutorial's hero stands third, behind the first two starters.
    private static readonly int[] StartingFormation = [1, 2, 0, 3, 4];

    private readonly int[] starters = [.. StarterChoices.Select(row => row[0])];

    /// <summary>Raised once the player has a name, which is when the first day begins.</summary>
    public event Action? Named;

    public event Action? Finished;

    /// <summary>Four rows of hero kinds; the player takes one from each.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> StarterChoices { get; } =
        [[3, 6, 8, 9, 17], [22, 27, 33, 35, 39], [20, 28, 31, 32, 23], [41, 49, 52, 53, 59]];

    public NewcomerStep Step { get; private set; } = player.Profile.TutorialState switch
    {
        TutorialState.Story => NewcomerStep.Story,
        TutorialState.Tutorial => NewcomerStep.Tutorial,
        TutorialState.NameEntry => NewcomerStep.Terms,
        TutorialState.TeamChoice => NewcomerStep.Team,
        _ => NewcomerStep.Done,
    };

    public IReadOnlyList<int> Starters => starters;

    /// <summary>Lends what the tutorial spends. None of it is stored, so the tutorial can always start over.</summary>
    public void Start()
    {
        if (Step > NewcomerStep.Tutorial) return;
        player.Standing.StoryStage.SetUnsaved(1);
        player.Inventory.AddUnsaved(Item.WindScroll, 1 - player.Inventory[Item.WindScroll]);
        player.Inventory.AddUnsaved(Item.Firestones, TutorialFirestones - player.Inventory[Item.Firestones]);
    }

    public void StartTutorial() => Advance(NewcomerStep.Story);

    public void EndTutorial() => Advance(NewcomerStep.Tutorial);

    public void AcceptTerms()
    {
        if (!Advance(NewcomerStep.Terms)) return;
        player.Profile.TutorialState = TutorialState.NameEntry;

        var hero = player.Heroes[0] ?? player.Heroes.Add(TutorialHero, HeroSource.Direct)!;
        (hero.Kind, hero.Level) = (TutorialHero, TutorialHeroLevel);
        player.Heroes.Save(hero);

        player.Profile.Pictures.Choose(player.Random.Below(FirstPictures));
        player.Standing.StoryStage.Save();
        player.Inventory.Save(Item.Diamonds);
        player.Record.Write(ItemKeys.Of(Item.Experience), 1);
        player.Record.Write(OldResources.ConvertedKey, 1);
    }

    public async Task SetFirstName(string name)
    {
        if (Step != NewcomerStep.Name || !await player.Wardrobe.TryStoreName(name)) return;
        Step = NewcomerStep.Team;
        player.Guard.RegisterToken();
        player.Profile.TutorialState = TutorialState.TeamChoice;
        player.Record.WriteProfile("level", player.Level);
        new Leaderboard(player, $"{player.ServerGroup}/idle").Publish(player.Standing.StoryStage);
        Named?.Invoke();
    }

    /// <summary>A row or choice that is not on the table leaves the team as it was.</summary>
    public void ChooseStarter(int row, int choice)
    {
        if (StarterChoices.ElementAtOrDefault(row) is { } kinds && choice >= 0 && choice < kinds.Count)
            starters[row] = kinds[choice];
    }

    public void ConfirmStarters()
    {
        if (!Advance(NewcomerStep.Team)) return;
        foreach (var kind in starters) player.Heroes.Add(kind, HeroSource.Direct);

        var attack = player.Formations.Attack;
        foreach (var (cell, slot) in StartingFormation.Index()) attack.Set(cell, player.Heroes[slot]);
        attack.Save();
        player.Formations.Settle();

        player.Profile.TutorialState = TutorialState.Normal;
        Finished?.Invoke();
    }

    private bool Advance(NewcomerStep from)
    {
        if (Step != from) return false;
        Step++;
        return true;
    }
}
