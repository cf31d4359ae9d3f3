using Ninefold.Game;

namespace Ninefold.Screens.Navigation;

/// <summary>A screen of a loaded player. The <see cref="Navigator"/> opens it and hands it the session.</summary>
public abstract class GameScreen : Screen
{
    private Navigator? nav;

    protected internal Navigator Nav
    {
        get => nav ?? throw new InvalidOperationException($"{GetType().Name} was not opened by the navigator.");
        internal set => nav = value;
    }

    protected GameSession Session => Nav.Session;

    protected Player Player => Nav.Player;

    protected Texts Texts => Nav.Texts;

    /// <summary>The usual page: a title, a way back, the balances that matter here, and the content.</summary>
    protected FlexWidget Page(Enum title, Place place, Widget content, Item[]? balances = null, Widget? tools = null) =>
        PageFrame(Texts[title], Backdrops.Of(place), OnBack, Held(balances ?? [Item.Diamonds]), content, tools);

    protected IEnumerable<Reward> Held(params Item[] items) =>
        items.Select(item => new Reward(item, Player.Inventory[item]));

    protected void Play(Sfx sound) => Nav.Jukebox.Play(sound);

    /// <summary>Plays the sound when a rule has answered that it went through.</summary>
    protected void PlayIf(bool succeeded, Sfx sound)
    {
        if (succeeded) Play(sound);
    }
}
