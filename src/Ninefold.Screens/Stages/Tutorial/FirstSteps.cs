using Microsoft.Extensions.Logging;
using Ninefold.Game.Stages;
using Ninefold.Game.Story;
using Ninefold.Screens.Roster;
using Ninefold.Screens.Story;
using SkiaSharp;

namespace Ninefold.Screens.Stages;

/// <summary>
/// Leads a newcomer from the opening scene to the first victory. Only the control under the pointer takes a click, and
/// that control follows from the player's state, so that no stray key can leave the newcomer lost.
/// </summary>
internal sealed class FirstSteps(Navigator nav)
{
    private const string Back = "Back";
    private const string RevealDone = "RevealDone";
    private const string LeaveBattle = "LeaveBattle";
    private const int Narrator = 118;
    private const float HoleRadius = 16;

    private static readonly SKColor Dusk = new(0x88120a24);

    private (StageLabel Line, SKRect? Target, string? Name)? hint;

    private Player Player => nav.Player;

    private Newcomer Newcomer => nav.Session.Newcomer;

    public void Begin()
    {
        nav.AddOverlay(Build);
        Player.Scheduler.EveryFrame(Follow);
    }

    private void Follow()
    {
        if (Newcomer.Step == NewcomerStep.Story && nav.Screens.Top is not CutscenePage)
            nav.Open(new CutscenePage(Cutscene.All[0]) { Ended = Newcomer.StartTutorial });

        var last = hint;
        hint = Newcomer.Step == NewcomerStep.Tutorial && nav.Screens.Top is { IsPopup: false } ? NextHint() : null;

        // The check in a real window finds its way by these lines.
        if (hint != last && hint is (_, { } target, var name))
            Player.Client.Services.Log.LogInformation("Pointing at {Name} {X:0} {Y:0}", name, target.MidX, target.MidY);

        var isFirstBattleOver = Player.Standing.StoryStage > 1 && nav.Screens.All.Count == 1;
        if (isFirstBattleOver) Newcomer.EndTutorial();
    }

    private (StageLabel, SKRect?, string?)? NextHint()
    {
        if (nav.Session.Battles.Current is { } battle)
        {
            if (!nav.Session.Battles.IsAuto) return Pointing(StageLabel.GuideAuto, "ToggleAuto");
            return battle.IsStarted ? null : Pointing(StageLabel.GuideFight, "StartFight");
        }

        if (Player.Standing.StoryStage > 1) return Pointing(StageLabel.GuideDone, LeaveBattle, Back);
        return Player.Heroes[0] switch
        {
            null => Pointing(StageLabel.GuideSummon, "SummonOnce", $"{Feature.Summon}", Back),
            { Level: 1 } => Pointing(StageLabel.GuideLevelUp, RevealDone, "LevelUp", $"{Feature.Heroes}", Back),
            var hero when !Player.Formations.Attack.Contains(hero) => nav.Screens.Top is FormationPage
                ? Pointing(StageLabel.GuideFormation, "PlaceHere", "Slot0")
                : Pointing(StageLabel.GuideFormation, $"{Feature.Formation}", Back),
            _ => Pointing(StageLabel.GuideFight, "FightStage", LeaveBattle, Back),
        };
    }

    /// <summary>Points at the first of the named controls that is on the screen; at nothing while none is.</summary>
    private (StageLabel, SKRect?, string?) Pointing(StageLabel line, params string[] names)
    {
        var widgets = nav.Ui.Inspect()[0].SelfAndDescendants().Where(widget => widget.IsEnabled).ToList();
        var target = names
            .Select(name => widgets.Find(widget => widget.Name == name))
            .OfType<Widget>()
            .FirstOrDefault();
        return (line, target?.Bounds, target?.Name);
    }

    private StackWidget? Build()
    {
        if (hint is not var (line, target, name)) return null;
        if (target is not { } bounds) return Stack(Blind(UiHost.Canvas)).Fill();

        var hole = SKRect.Intersect(SKRect.Inflate(bounds, 8, 8), UiHost.Canvas);
        var isLow = hole.MidY > UiHost.Height / 2f;
        var speech = CardRow(HeroCard(Narrator, size: 92), Text(nav.Texts[line], 22).Grow())
            .Gap(18).Pad(14).Background(Plates.Popup).Width(620).At(UiHost.Width / 2f, isLow ? 110 : 600);

        // The first hero and the first victory are there to be looked at.
        return Stack(
            name is RevealDone or LeaveBattle ? null : Custom((painter, _) => DimAround(hole, painter.Canvas)),
            Blind(new SKRect(0, 0, UiHost.Width, hole.Top)),
            Blind(new SKRect(0, hole.Bottom, UiHost.Width, UiHost.Height)),
            Blind(new SKRect(0, hole.Top, hole.Left, hole.Bottom)),
            Blind(new SKRect(hole.Right, hole.Top, UiHost.Width, hole.Bottom)),
            Stack().Size(hole.Width, hole.Height).At(hole.MidX, hole.MidY).Selected().Named($"Pointing at {name}"),
            Picture(isLow ? Icon.ArrowDown : Icon.ArrowUp, 72)
                .Bob(10)
                .At(hole.MidX, isLow ? hole.Top - 48 : hole.Bottom + 48),
            name is RevealDone ? null : speech)
            .Fill()
            .MayOverlap();
    }

    private static StackWidget Blind(SKRect area) =>
        Stack().Size(area.Width, area.Height).At(area.Left, area.Top, Anchor.TopLeft).Blocking();

    private static void DimAround(SKRect hole, SKCanvas canvas)
    {
        using var rounded = new SKRoundRect(hole, HoleRadius);
        canvas.ClipRoundRect(rounded, SKClipOperation.Difference);
        canvas.DrawColor(Dusk, SKBlendMode.SrcOver);
    }
}
