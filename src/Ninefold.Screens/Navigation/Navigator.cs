using Ninefold.Game;

namespace Ninefold.Screens.Navigation;

/// <summary>One session's screens: what there is to go to, and the way there.</summary>
public sealed class Navigator
{
    private static readonly IFeatureScreens[] Features =
    [
        .. typeof(IFeatureScreens).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IFeatureScreens)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (IFeatureScreens)Activator.CreateInstance(type)!),
    ];

    private readonly Dictionary<Feature, Entry> entries = [];
    private readonly Dictionary<Type, Func<object, Screen>> popups = [];
    private readonly Dictionary<HomeSlot, Func<Widget?>> homeParts = [];
    private readonly List<Func<Widget?>> overlays = [];
    private readonly List<(Entry Entry, Screen Screen)> entered = [];
    private readonly Action restart;

    internal Navigator(UiHost ui, Jukebox jukebox, Action restart, GameSession session)
    {
        Ui = ui;
        Jukebox = jukebox;
        this.restart = restart;
        Session = session;
        foreach (var feature in Features) feature.Register(this);
        Player.Scheduler.EveryFrame(LeaveEndedFeature);
    }

    public UiHost Ui { get; }

    /// <summary>The spot at the top of every screen where the strips that tell of a gain pass.</summary>
    public FlashLane TopLane { get; } = new();

    public Jukebox Jukebox { get; }

    public GameSession Session { get; }

    public Player Player => Session.Player;

    public Texts Texts => Player.Texts;

    public ScreenStack Screens => Ui.Screens;

    internal IEnumerable<Widget?> Overlays => overlays.Select(build => build());

    public void Add(Entry entry) => entries.Add(entry.Feature, entry);

    public void Add(HomeSlot slot, Func<Widget?> build) => homeParts.Add(slot, build);

    /// <summary>Adds something drawn over every screen of the session.</summary>
    public void AddOverlay(Func<Widget?> build) => overlays.Add(build);

    /// <summary>Names the screen for a kind of notice, or for a value that others may <see cref="Show"/>.</summary>
    public void On<T>(Func<T, Screen> screen) where T : notnull => popups.Add(typeof(T), subject => screen((T)subject));

    /// <summary>A feature's entry, or null while it is not on offer.</summary>
    public Entry? Find(Feature feature) =>
        entries.GetValueOrDefault(feature) is { } entry && entry.IsShown() ? entry : null;

    public Widget? Part(HomeSlot slot) => homeParts.GetValueOrDefault(slot)?.Invoke();

    public bool IsLocked(Entry entry) => Player.Level < entry.Level;

    /// <summary>Opens a feature over the current screen, or says which level unlocks it.</summary>
    public void GoTo(Feature feature, int page = 0)
    {
        if (Find(feature) is not { } entry) return;
        if (IsLocked(entry)) Player.Notices.Show(Texts.Format(CommonLabel.UnlocksAtLevel, entry.Level));
        else Enter(entry, entry.Open(page));
    }

    /// <summary>Drops the session and signs in afresh with the saved account.</summary>
    public void Restart() => restart();

    public void GoHome() => Screens.CloseAbove(Screens.All[0]);

    public void Open(Screen screen) => Screens.Open(Adopted(screen));

    /// <summary>Opens the screen of a value, such as the player card of a <see cref="PlayerKey"/>.</summary>
    public void Show(object subject) => Open(ScreenFor(subject));

    /// <summary>Opens a pop-up when it is its turn.</summary>
    public void Announce(Screen popup) => Screens.Enqueue(Adopted(popup));

    internal bool HasScreenFor(object subject) => popups.ContainsKey(subject.GetType());

    internal Screen ScreenFor(object subject) => popups[subject.GetType()](subject);

    internal Screen Adopted(Screen screen)
    {
        (screen as GameScreen)?.Nav = this;
        return screen;
    }

    private void Enter(Entry entry, Screen screen)
    {
        entered.Add((entry, screen));
        Open(screen);
    }

    // An event can end, or a calendar run out, while its page is open. Whatever lies over the page is left to finish.
    private void LeaveEndedFeature()
    {
        entered.RemoveAll(visit => !visit.Screen.IsOpen);
        if (entered is [.., var (entry, screen)] && screen == Screens.Top && !entry.IsShown()) screen.Close();
    }
}
