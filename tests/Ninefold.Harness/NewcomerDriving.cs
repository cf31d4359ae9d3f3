using Ninefold.Engine.Widgets;
using Ninefold.Game.Session;

namespace Ninefold.Harness;

/// <summary>Plays the first minutes as a newcomer who reads nothing and only clicks where the pointer shows.</summary>
public static class NewcomerDriving
{
    private const string Pointer = "Pointing at ";
    private const int MostLooks = 300;

    extension(TestPlayer player)
    {
        /// <summary>Stops at the terms, or after so many clicks.</summary>
        public void FollowPointer(int clicks = 30)
        {
            var input = player.Shell.Ui.Input;
            var isGuided = () => player.Session.Newcomer.Step < NewcomerStep.Terms;
            for (var look = 0; look < MostLooks && clicks > 0 && isGuided(); look++)
            {
                player.Ui.Advance(0.5f);
                var target = player.Shell.Ui.Inspect().SelectMany(root => root.SelfAndDescendants())
                    .FirstOrDefault(widget => widget.Name?.StartsWith(Pointer, StringComparison.Ordinal) == true);
                if (target is null) continue;

                input.PointerMove(target.Bounds.MidX, target.Bounds.MidY);
                input.PointerDown();
                input.PointerUp();
                clicks--;
            }
        }
    }
}
