using Ninefold.Game;

namespace Ninefold.Screens.Session;

/// <summary>The first thing a player sees.</summary>
internal sealed class TitlePage(RunningGame game) : Screen
{
    protected override Widget Build() => Column(
        Picture(Logo.Emblem, 260),
        Title("Ninefold", 84).Centered(),
        Button(game.Client.Texts[game.StartScreen.Status], game.StartScreen.StartGame, ButtonRole.Main, game.StartScreen.CanStart)
            .Submits())
        .Justify(Align.Center)
        .Background(new Backdrop(Backdrops.Of(Place.Title)));
}
