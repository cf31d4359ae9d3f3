/*
 * Shows the cut-scenes as a grid of banners beside a viewer for one character at a time. Both ask
 * the session's Tales what has been earned whenever the page is built, and Next moves the viewer
 * on by raising a counter.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Stages;
using Ninefold.Game.Story;

namespace Ninefold.Screens.Story;

/// <summary>The cut-scenes earned so far, and a viewer of the characters met in them.</summary>
internal sealed class TalesPage : GameScreen
{
    private readonly Troupe troupe = new();
    private int character;

    protected override Widget Build() => Page(StageLabel.Tales, Place.Archive, Row(
        Panel(Grid(3, Cutscene.All.Select(Tale))).Pad(12).Grow(),
        Characters().Width(340)).Gap(14));

    private Tales Tales => Session.Stages.Tales;

    private bool IsEarned(Cutscene scene) => Tales.IsEarned(scene);

    /// <summary>
    /// The backdrop is read from the scene's first beat, so that beat's What must be a number. The
    /// badge marks earned scenes not yet watched, except the first in the list.
    /// </summary>
    private Widget Tale(Cutscene scene) => Banner(
        Backdrops.Story(int.Parse(scene.Beats[0].What)),
        Column(IsEarned(scene) ? [Picture(Icon.Play, 52), Outlined(Texts[scene.Title], 21).Centered()] : [])
            .Justify(Align.Center).Fill())
        .Height(140)
        .OnClick(() => Nav.Open(new CutscenePage(scene)))
        .Badge(IsEarned(scene) && !Tales.IsWatched(scene) && scene != Cutscene.All[0])
        .Named($"{scene.Title}")
        .Locked(IsEarned(scene) ? null : Texts.Format(CutsceneLabel.AfterChapter, scene.Chapter));

    private FlexWidget Characters()
    {
        var cast = Cutscene.All.Where(IsEarned).SelectMany(scene => scene.Cast).Distinct().ToList();
        // The counter only grows and the remainder wraps it: with a cast of 5, a count of 7 shows
        // index 2. This needs at least one earned scene with a cast.
        var kind = UnitTemplates.Named(cast[character % cast.Count]).Kind;
        return Panel(
            Heading(Texts[CutsceneLabel.Characters]),
            Stack(Glow(GradeArt.Color(HeroKinds.GradeOf(kind))), troupe.Hero(kind)).Grow(),
            HeroFacts.NamePlate(Texts, kind),
            Button(Texts[CommonLabel.Next], () => character++).Width(200));
    }
}
