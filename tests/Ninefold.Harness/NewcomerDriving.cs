using Ninefold.Engine.Widgets;
using Ninefold.Game.Session;
using SkiaSharp;

namespace Ninefold.Harness;

/// <summary>Plays the first minutes as a newcomer who reads nothing and only clicks where the pointer shows.</summary>
public static class NewcomerDriving
{
    private const string Pointer = "Pointing at ";
    private const int MostLooks = 300;

    extension(TestPlayer player)
    {
        /// <summary>From the start screen through the guide, the terms, a name and the first team.</summary>
        public void PlayFirstSteps()
        {
            player.Ui.Click("TAP TO START");
            player.Ui.Advance(35.1f);
            player.FollowPointer();
            player.Ui.Click("Accept");
            player.Ui.Fill("Name", "Newcomer");
            player.Ui.Click("Confirm");
            player.Ui.Click("Confirm");
        }

        /// <summary>
        /// Stops at the terms, or after so many clicks. Before each click, <paramref name="looked"/> is shown the hole
        /// that the guide points through and where its words and arrow lie.
        /// </summary>
        public void FollowPointer(int clicks = 30, Action<Widget, SKRect[]>? looked = null)
        {
            var input = player.Shell.Ui.Input;
            var isGuided = () => player.Session.Newcomer.Step < NewcomerStep.Terms;
            for (var look = 0; look < MostLooks && clicks > 0 && isGuided(); look++)
            {
                player.Ui.Advance(0.5f);
                var target = player.Shell.Ui.Inspect().SelectMany(root => root.SelfAndDescendants())
                    .FirstOrDefault(widget => widget.Name?.StartsWith(Pointer, StringComparison.Ordinal) == true);
                if (target is null) continue;
                looked?.Invoke(target, Guide(player));

                input.PointerMove(target.Bounds.MidX, target.Bounds.MidY);
                input.PointerDown();
                input.PointerUp();
                clicks--;
            }
        }
    }

    // The arrow sways, so it covers a little more than it stands on at any moment.
    private static SKRect[] Guide(TestPlayer player) =>
    [
        .. player.Shell.Ui.Inspect().SelectMany(root => root.SelfAndDescendants())
            .Where(widget => widget.Name is "GuideWords" or "GuideArrow")
            .Select(widget => widget.Name == "GuideArrow" ? SKRect.Inflate(widget.Bounds, Sway, Sway) : widget.Bounds),
    ];

    private const float Sway = 10;
}
