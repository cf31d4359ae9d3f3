using Microsoft.Extensions.Logging;
using Ninefold.Engine.Ink;
using Ninefold.Game.Battles;
using Ninefold.Screens.Battles.Field;
using Ninefold.Screens.Session;
using SkiaSharp;

namespace Ninefold.Screens.Battles;

/// <summary>The battlefield and its controls. A mode derives from it to add its own name, scene and widgets.</summary>
public class BattleScreen : GameScreen
{
    private Battle? battle;
    private Battlefield? battlefield;
    private Screen? popup;
    private Fanfare? fanfare;
    private BattleBar? bar;
    private string? lastCall;
    private Growth growth;

    public override bool HoldsPopups => true;

    public Battlefield Field => battlefield ??= new Battlefield(Battle, Texts, Nav.Jukebox);

    protected Battle Battle => battle ??= Runner.Current ?? throw new InvalidOperationException("No battle is on.");

    protected virtual string Name => Texts[Setting.Title];

    protected virtual InkDrawing Scene => Backdrops.Of(Setting.Place);

    protected virtual Music Tune => Setting.Music;

    private BattleBar Bar => bar ??= new BattleBar(Battle.Player);

    private BattleRunner Runner => Session.Battles;

    private BattleSetting Setting => BattleSetting.Of(Battle.Mode.Type);

    /// <summary>Lies over the field during the battle. By default, the start button of a battle that waits.</summary>
    protected virtual Widget? Overlay() => Battle.IsStarted || Battle.Mode.HasCountdown
        ? null
        : Button(Texts[Message.Fight], Battle.StartFight, ButtonRole.Main, icon: Icons.Of(Icon.Swords))
            .Size(260, 72).Named("StartFight").Submits().Pulse().At(UiHost.Width / 2, 190);

    /// <summary>Goes beside the quit button while the fight is on.</summary>
    protected virtual Widget? FightControl() => null;

    /// <summary>Goes on the result panel above the level strip: what was won, say.</summary>
    protected virtual Widget? ResultContent() => null;

    /// <summary>Goes beside "Continue" on the result panel.</summary>
    protected virtual Widget? ResultAction() => null;

    protected sealed override Widget Build()
    {
        if (fanfare is { } shown)
        {
            return Stack(Custom((painter, _) => Field.Draw(painter)), Result(shown)).Background(new Backdrop(Scene));
        }

        // The bar covers the bottom of the field and seldom changes, so it is drawn first, to be kept with the
        // backdrop as one picture; the field, and all that lies over it, come after it and stop at its edge.
        var bar = Bar.Build(Runner, Battle, Texts, Age, isGuided: Session.Newcomer.Step == NewcomerStep.Tutorial);
        return Stack(Custom((painter, _) => Field.Draw(painter, floor: bar.Bounds.Top)).Raised(), Controls(bar))
            .Background(new Backdrop(Scene));
    }

    protected override void OnOpened()
    {
        // Opened with the battle, before any hero is sent: the bar learns every place it will keep.
        _ = Bar;
        growth = new Growth(Player.Level, Player.Inventory[Item.Experience], 0);
        Field.Update(0, 0);
        Nav.Jukebox.Play(Tune);
    }

    protected override void OnClosed() => Nav.Jukebox.Play(Music.Home);

    protected override void OnBack()
    {
        if (Battle.IsOver) Leave();
        else AskToQuit();
    }

    protected override void Update(float seconds)
    {
        if (Battle.Outcome is not null) popup?.Close();
        Runner.IsHeld = popup is ConfirmPopup { IsOpen: true };
        Field.Update(seconds, Battle.IsOver ? 1 : Runner.IsHeld ? 0 : Runner.Speed);
        if (Battle.IsOver && fanfare is null) MarkEnd();

        // A level gained while the panel shows leaves the gain as it was told.
        if (Player.Level == growth.Level)
            growth = growth with { Gain = Math.Max(0, Player.Inventory[Item.Experience] - growth.Experience) };

        var call = BattleHud.CountdownCall(Battle, Texts);
        if (call is not null && call != lastCall) Play(call == Texts[Message.Fight] ? Sfx.Fight : Sfx.Countdown);
        lastCall = call;
    }

    private Widget Controls(Widget bar) => Stack(
        Stack(Field.Bodies.Select(body => UnitButton(body.Unit, body.Body))).Fill(),
        Column(BattleHud.TopLine(Battle, Name, Texts, Runner.CanQuit ? AskToQuit : null, FightControl()).Raised(), Spacer(), bar),
        BattleHud.SkillBanner(Battle.Spotlight)?.Raised(),
        BattleHud.Countdown(Battle, Texts)?.Raised(),
        Overlay()?.Raised()).Fill();

    private Widget UnitButton(Unit unit, SKRect body) => Stack()
        .Size(body.Width, body.Height)
        .At(body.MidX, body.MidY)
        .OnClick(() => Inspect(unit))
        .Keyed(unit)
        .Named($"{unit.Side} {unit.Slot}")
        .MayOverlap();

    private Widget Result(Fanfare shown) =>
        ResultPanel.Build(shown, Battle, Player, ResultContent(), ResultAction(), Leave, growth);

    // A level that the battle paid is shown over it, before the main screen or the next battle.
    private void Leave() => LevelUpPopup.CheckThen(Nav, Close);

    private void Inspect(Unit unit)
    {
        if (Battle.Outcome is not null) return;
        Nav.Open(popup = new UnitInspector(unit));
        Runner.ReportInspection();
    }

    private void AskToQuit()
    {
        if (!Runner.CanQuit) return;
        if (Player.Settings.QuitWithoutAsking)
        {
            Runner.Quit();
            return;
        }

        var question = Setting.Lost == Fanfare.RunEnded ? BattleLabel.QuitRunQuestion : BattleLabel.QuitQuestion;
        Nav.Open(popup = new ConfirmPopup(Texts, Texts[question], Runner.Quit) { Destroys = true });
        Runner.IsHeld = true;
    }

    private void MarkEnd()
    {
        Player.Client.Services.Log.LogInformation("Battle over: {Outcome}", Battle.Outcome);
        var isWon = Battle.Outcome == BattleOutcome.Won;
        fanfare = isWon ? Setting.Won : Setting.Lost;
        if (fanfare != Fanfare.None) Play(fanfare == Fanfare.Defeat ? Sfx.Loss : Sfx.Win);
        if (fanfare is Fanfare.None or Fanfare.Sound)
        {
            Close();
            return;
        }

        Field.Cheer(isWon ? Side.Player : Side.Enemy);
        if (Battle.Mode.Type is BattleType.Story or BattleType.Challenge) Nav.Jukebox.Play(Music.Home);
        else Nav.Jukebox.StopMusic();
    }
}
