namespace Ninefold.Screens.Navigation;

/// <summary>A <see cref="GameScreen"/> that lies over the page under it.</summary>
public abstract class GamePopup : GameScreen
{
    public override bool IsPopup => true;
}
