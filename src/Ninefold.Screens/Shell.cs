using Microsoft.Extensions.Logging;
using Ninefold.Cloud;
using Ninefold.Game;
using Ninefold.Screens.Session;
using Ninefold.Screens.Translating;

namespace Ninefold.Screens;

/// <summary>The whole running game, for a window or a test to drive: the rules and the screens that follow.</summary>
public sealed class Shell : IDisposable
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    private readonly CloudClient cloud;
    private readonly Toasts toasts;
    private object? shownStage;
    private Screen? lastTop;

    public Shell(ClientServices services, Jukebox jukebox)
    {
        cloud = services.Cloud;
        Jukebox = jukebox;
        Game = new RunningGame(services);

        var stopPanel = new StopPanel(Game);
        Ui = new UiHost
        {
            Context = Game.Loop.MainThread,
            IsBlocked = () => Game.Client.Requests.IsBusy || stopPanel.Reason is not null,
        };
        Ui.Faulted += Game.Loop.Report;
        Ui.Clicked += () => jukebox.Play(Sfx.Click);
        Theme.Apply(Ui, Game.Client.Texts);
        Ui.AddOverlay(() => Nav is null || stopPanel.Reason is not null ? null : Stack(Nav.Overlays));
        Ui.AddOverlay(() => Game.Client.Requests.IsBusy ? BusyCover() : null);
        Ui.AddOverlay(stopPanel.Build);
        toasts = new Toasts(Ui);
        new TranslationOverlay(Ui, services.Log).Install(() => IsDebugBuild || Game.Client.SignIn.IsAdministrator);
        FollowGame();
    }

    public RunningGame Game { get; }

    public UiHost Ui { get; }

    public Jukebox Jukebox { get; }

    /// <summary>Null while the start screen shows.</summary>
    public Navigator? Nav { get; private set; }

    /// <summary>One frame. What it wrote, and what the input before it wrote, is sent as one batch.</summary>
    public void Update(float realSeconds)
    {
        Game.Loop.Tick(realSeconds);
        Ui.Run(FollowGame);
        Ui.Update(realSeconds);
        Jukebox.MusicVolume = Game.Client.Settings.MusicOff ? 0 : 1;
        Jukebox.SfxVolume = Game.Client.Settings.SoundOff ? 0 : 1;
        cloud.Flush();
    }

    public void Dispose() => Game.Dispose();

    private void FollowGame()
    {
        var stage = Game.Session ?? (object)Game.StartScreen;
        if (stage != shownStage) ShowStage(stage);

        if (Ui.Screens.Top != lastTop) FollowTop();
        while (Game.Client.Notices.TakeNext() is { } notice) Show(notice);
    }

    private void ShowStage(object stage)
    {
        shownStage = stage;
        Nav = Game.Session is { } session ? new Navigator(Ui, Jukebox, Game.Restart, session) : null;
        Ui.Screens.Reset(Nav?.Adopted(new HomePage()) ?? new TitlePage(Game));
        Jukebox.Play(Nav is null ? Music.Title : Music.Home);
    }

    private void FollowTop()
    {
        Game.Client.Services.Log.LogInformation("Showing {Screen}", Ui.Screens.Top?.GetType().Name);
        if (lastTop is { IsOpen: false } && Ui.Screens.Top is { IsPopup: false, HoldsPopups: false }) CheckLevel();
        lastTop = Ui.Screens.Top;
    }

    // Modes only add experience. It turns into levels when a panel or page has closed and nothing is being fought.
    private void CheckLevel()
    {
        if (Game.Session is { Newcomer.Step: NewcomerStep.Done, Battles.IsFighting: false } session)
            session.Player.LevelUps.Check();
    }

    private void Show(Notice notice)
    {
        switch (notice)
        {
            case ToastNotice toast:
                toasts.Show(toast.Text);
                break;
            case MessageNotice { Text: var text }:
                if ((Ui.Screens.Top as MessagePopup)?.Message == text) break;
                Jukebox.Play(Sfx.Notice);
                Ui.Screens.Open(new MessagePopup(Game.Client.Texts, text) { IsError = text == Notices.GeneralError });
                break;
            default:
                Nav?.Announce(Nav.ScreenFor(notice));
                break;
        }
    }
}
