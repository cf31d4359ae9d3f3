namespace Ninefold.Screens.Session;

internal static class LevelBars
{
    /// <summary>The player's way to the next level.</summary>
    public static Widget LevelBar(this Navigator nav)
    {
        var levels = nav.Player.LevelUps;
        return ProgressBar(levels.Progress, levels.IsAtCap ? nav.Texts[Message.Max] : $"{levels.Progress * 100:F2}%");
    }
}
