using Ninefold.Game.Battles;
using Ninefold.Harness.Battles;

namespace Ninefold.Harness;

/// <summary>Plays the arena, and settles battles.</summary>
public static class PvpDriving
{
    private static readonly TimeSpan BattleTime = TimeSpan.FromSeconds(3);

    extension(TestPlayer player)
    {
        public string ArenaRow => $"newarena/data/g1/{player.Player.Key}";

        /// <summary>Searches, sits out the versus panel, and answers the battle that follows.</summary>
        public Battle EnterArena()
        {
            player.Shell.Ui.Run(player.Session.Pvp.ArenaSearch.Start);
            player.Ui.Advance(1.2f);
            return player.Session.Battles.Current ?? throw new InvalidOperationException("No opponent was found.");
        }

        /// <summary>Ends the current battle without waiting for the cloud, so that several results can cross.</summary>
        public void Decide(Side loser) =>
            player.Shell.Ui.Run(() => { player.Session.Battles.Current!.Defeat(loser); });

        public void Finish(Side loser)
        {
            player.Decide(loser);
            player.Ui.Advance(0.1f);
        }

        /// <summary>One whole battle, which takes a few seconds of the server's time as a real one does.</summary>
        public void FightInArena(Side loser)
        {
            player.EnterArena();
            player.Finish(loser);
            player.GoHome();
            player.LetTimePass(BattleTime);
        }
    }
}
