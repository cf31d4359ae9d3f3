using Ninefold.Game.Stages;
using Ninefold.Game.Story;
using Ninefold.Screens.Roster;
using Ninefold.Screens.Session;
using Ninefold.Screens.Story;
using SkiaSharp;

namespace Ninefold.Screens.Stages;

/// <summary>
/// Leads a newcomer from the opening scene to the first victory. Only the control under the pointer takes a click, and
/// that control follows from the player's state, so that no stray key can leave the newcomer lost.
/// </summary>
internal sealed class FirstSteps(Navigator nav)
{
    private readonly GuideLog log = new(nav);

    private const string Back = "Back";
    private const string RevealDone = "RevealDone";
    private const string LeaveBattle = "LeaveBattle";
    private const string LevelUpDone = LevelUpPopup.Done;
    private const int Narrator = 118;
    private const float HoleRadius = 16;

    private static readonly SKColor Dusk = new(0x88120a24);

    private (StageLabel Line, SKRect? Target, string? Name)? hint;
    private GuidePlacement? placement;
    private SKRect? gear;

    private Player Player => nav.Player;

    private Newcomer Newcomer => nav.Session.Newcomer;

    public void Begin()
    {
        nav.AddOverlay(Build);
        Player.Scheduler.EveryFrame(Follow);
    }

    private void Follow()
    {
        if (Newcomer.Step == NewcomerStep.Story && !nav.Screens.All.Any(screen => screen is CutscenePage))
            nav.Open(new CutscenePage(Cutscene.All[0]) { Ended = Newcomer.StartTutorial });

        // The settings are the newcomer's own business: the guide waits until they are closed.
        var last = hint;
        var isGuiding = nav.Screens.Top is { IsPopup: false } and not SettingsPage or LevelUpPopup;
        hint = Newcomer.Step == NewcomerStep.Tutorial && isGuiding ? NextHint() : null;
        gear = hint is null ? null : Screen.SelfAndDescendants().FirstOrDefault(IsGear)?.Bounds;

        if (hint is (_, { } target, var name))
        {
            // Looked at again each frame, as a screen that has just opened may still be filling in.
            placement = Placed(target, name, hint == last ? placement : null);

            // The check in a real window finds its way by these lines.
            if (Widget(target, name) is { } widget && Shown() is [_, ..] guide) log.Point(widget, guide);
        }
        else
        {
            log.Lose();
        }

        var isFirstBattleOver = Player.Standing.StoryStage > 1 && nav.Screens.All.Count == 1;
        if (isFirstBattleOver) Newcomer.EndTutorial();
    }

    private (StageLabel, SKRect?, string?)? NextHint()
    {
        // The hero goes in by the player's own click, and then the fight begins by theirs.
        if (nav.Session.Battles.Current is { } battle)
        {
            if (battle.IsStarted) return null;
            return battle.Player.Living.Any()
                ? Pointing(StageLabel.GuideFight, "StartFight")
                : Pointing(StageLabel.GuideSendHero, "Reserve0");
        }

        if (Player.Standing.StoryStage > 1) return Pointing(StageLabel.GuideDone, LevelUpDone, LeaveBattle, Back);
        return Player.Heroes[0] switch
        {
            null => Pointing(StageLabel.GuideSummon, "SummonOnce", $"{Feature.Summon}", Back),
            { Level: 1 } => Pointing(StageLabel.GuideLevelUp, RevealDone, "LevelUp", $"{Feature.Heroes}", Back),
            // The level-up button is dimmed from here on, and the words say why.
            var hero when !Player.Formations.Attack.Contains(hero) => nav.Screens.Top switch
            {
                FormationPage => Pointing(StageLabel.GuideFormation, "PlaceHere", "Slot0"),
                HeroesPage => Pointing(StageLabel.GuideLevelledUp, Back),
                _ => Pointing(StageLabel.GuideFormation, $"{Feature.Formation}", Back),
            },
            _ => Pointing(StageLabel.GuideFight, "FightStage", LeaveBattle, Back),
        };
    }

    private static bool IsGear(Widget widget) => widget.Name == $"{Feature.Settings}";

    private static SKRect Hole(SKRect target) => SKRect.Intersect(SKRect.Inflate(target, 8, 8), UiHost.Canvas);

    /// <summary>Points at the first of the named controls that is on the screen; at nothing while none is.</summary>
    private (StageLabel, SKRect?, string?) Pointing(StageLabel line, params string[] names)
    {
        var widgets = Screen.SelfAndDescendants().Where(widget => widget.IsEnabled).ToList();
        var target = names
            .Select(name => widgets.Find(widget => widget.Name == name))
            .OfType<Widget>()
            .FirstOrDefault();
        return (line, target?.Bounds, target?.Name);
    }

    private GuidePlacement Placed(SKRect target, string? name, GuidePlacement? shown) =>
        GuidePlacement.Around(Hole(target), Screen, Widget(target, name), shown);

    private Widget? Widget(SKRect target, string? name) =>
        Screen.SelfAndDescendants().FirstOrDefault(widget => widget.Name == name && widget.Bounds == target);

    private StackWidget? Build()
    {
        if (hint is not var (line, target, name)) return null;
        if (target is not { } bounds || placement is not { } placed) return Stack(Blind(UiHost.Canvas), Gear()).Fill();

        var hole = Hole(bounds);
        var speech = CardRow(HeroCard(Narrator, size: 92), Text(nav.Texts[line], 22).Grow())
            .Gap(18).Pad(14).Background(Plates.Popup).Width(placed.Speech.Width)
            .At(placed.Speech.MidX, placed.Speech.MidY)
            .Named("GuideWords");
        var arrow = Picture(placed.Arrow.Icon, GuidePlacement.ArrowSize)
            .At(placed.Arrow.At.X, placed.Arrow.At.Y)
            .Named("GuideArrow");
        var (swing, degrees) = (placed.Arrow.Swing, placed.Arrow.Degrees);
        var swaying = arrow.Animate(age =>
            new Pose(X: swing.X * MathF.Sin(age * 3), Y: swing.Y * MathF.Sin(age * 3), Degrees: degrees));

        // The first hero and the first victory are there to be looked at.
        return Stack(
            name is RevealDone or LeaveBattle or LevelUpDone
                ? null
                : Custom((painter, _) => DimAround(hole, painter.Canvas)),
            Blind(new SKRect(0, 0, UiHost.Width, hole.Top)),
            Blind(new SKRect(0, hole.Bottom, UiHost.Width, UiHost.Height)),
            Blind(new SKRect(0, hole.Top, hole.Left, hole.Bottom)),
            Blind(new SKRect(hole.Right, hole.Top, UiHost.Width, hole.Bottom)),
            Stack().Size(hole.Width, hole.Height).At(hole.MidX, hole.MidY).Selected().Named($"Pointing at {name}"),
            swaying,
            name is RevealDone ? null : speech,
            Gear())
            .Fill()
            .MayOverlap();
    }

    // The screen's own gear stays bright and in reach, so that the language can be changed at any step.
    private Widget? Gear() => gear is { } at ? SettingsGear.Of(nav).Size(at.Width, at.Height).At(at.MidX, at.MidY) : null;

    private Widget Screen => nav.Ui.Inspect()[0];

    /// <summary>Where the words and the swaying arrow lay in the last frame drawn.</summary>
    private SKRect[] Shown() =>
    [
        .. nav.Ui.Inspect().Skip(1).SelectMany(root => root.SelfAndDescendants())
            .Where(widget => widget.Name is "GuideWords" or "GuideArrow")
            .Select(widget => widget.Name == "GuideWords"
                ? widget.Bounds
                : SKRect.Inflate(widget.Bounds, GuidePlacement.Sway, GuidePlacement.Sway)),
    ];

    private static StackWidget Blind(SKRect area) =>
        Stack().Size(area.Width, area.Height).At(area.Left, area.Top, Anchor.TopLeft).Blocking();

    private static void DimAround(SKRect hole, SKCanvas canvas)
    {
        using var rounded = new SKRoundRect(hole, HoleRadius);
        canvas.ClipRoundRect(rounded, SKClipOperation.Difference);
        canvas.DrawColor(Dusk, SKBlendMode.SrcOver);
    }
}
