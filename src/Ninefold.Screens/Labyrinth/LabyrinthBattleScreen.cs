/*
 * Titles a battle with its labyrinth stage, and picks separate music when that stage has a boss.
 */
using Ninefold.Game.Labyrinth;
using Ninefold.Screens.Battles;

namespace Ninefold.Screens.Labyrinth;

internal sealed class LabyrinthBattleScreen(LabyrinthFight fight) : BattleScreen
{
    protected override string Name => LabyrinthPage.NameOf(Texts, fight.Stage);
    protected override Music Tune => fight.Stage.HasBoss ? Music.LabyrinthBoss : Music.Labyrinth;
}
