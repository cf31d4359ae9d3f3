using Ninefold.Game.Story;
using Ninefold.Screens.Session;

namespace Ninefold.Screens.Story;

/// <summary>Plays a cut-scene. A click goes on to the next line, and on the last one ends it, as Esc does.</summary>
internal sealed class CutscenePage(Cutscene scene) : GameScreen
{
    private CutsceneStage? stage;
    private CutscenePlayback? playback;

    /// <summary>For the opening, which hands over to the game by itself.</summary>
    public Action? Ended { get; init; }

    public override bool HoldsPopups => true;

    private CutsceneStage Stage => stage ??= new CutsceneStage(Nav.Jukebox);

    private CutscenePlayback Playback => playback ??= new CutscenePlayback(scene, Player.Profile.Name, Stage.Perform);

    protected override void OnOpened()
    {
        Session.Stages.Tales.Watch(scene);
        Playback.Advance(0);
    }

    protected override void OnClosed() => Ended?.Invoke();

    protected override void Update(float seconds)
    {
        // The scene waits while the settings lie over it.
        if (Nav.Screens.Top != this) return;
        Playback.Advance(seconds);
        Stage.Update(seconds);
        if (Playback.IsOver && Ended is not null) Close();
    }

    protected override Widget Build() => Stack(
        Custom((painter, _) => Stage.Draw(painter.Canvas)).OnClick(GoOn).MayOverlap(),
        Title(Texts[scene.Title]).At(24, 18, Anchor.TopLeft),
        LeaveButton().Size(200, 56).At(1260, 16, Anchor.TopRight),
        Ended is null ? null : SettingsGear.Of(Nav).At(1046, 18, Anchor.TopRight),
        Playback.Line is { } line ? Speech(line).Size(1080, 124).At(UiHost.Width / 2f, 708, Anchor.Bottom) : null)
        .Background(new Backdrop(Backdrops.Story(Stage.Land)));

    private FlexWidget LeaveButton() => Playback.IsOver
        ? Button(Texts[CommonLabel.Continue], Close, ButtonRole.Main)
        : Button(Texts[CommonLabel.Skip], Close, ButtonRole.Quiet);

    private void GoOn()
    {
        Playback.Hurry();
        if (Playback.IsOver) Close();
    }

    // The box comes in with its words, so that a slow first frame never shows it empty.
    private Widget Speech(Beat line)
    {
        var speech = CardRow(
                Stage.ArtOf(line.Who) is { } speaker
                    ? Portrait(speaker, HeroGrade.Epic, 96)
                    : Picture(Icons.Of(Emblem.Story), 96),
                Text(Playback.WordsOf(line, Texts), 23).Color(line.Who == "" ? Palette.Gold : Palette.White).Grow(),
                Picture(Icon.Next, 34).Bob(3))
            .Gap(20)
            .Pad(18, 8)
            .Background(Plates.Popup)
            .Keyed(line)
            .Named("Speech")
            .OnClick(GoOn);
        return Playback.IsLineSettled ? speech : speech.FadeIn();
    }
}
