using Ninefold.Engine.Hosting;
using Ninefold.Game.Economy;
using Ninefold.Game.Runtime;
using Ninefold.Game.Session;
using Ninefold.Screens.Kit.Popups;
using Ninefold.Screens.Navigation;

namespace Ninefold.Harness.Soak;

/// <summary>A player who tries everything through the screens, and throws at whatever no player should meet.</summary>
internal sealed class Bot(TestServer server, TestPlayer player, RandomSource random, Coverage coverage)
{
    private const int PressesPerOuting = 36;
    private const int PressesAsNewcomer = 2000;
    private const int TriesToGetHome = 300;
    private const int TrailLength = 10;
    private const int FramesPerBattlePress = 20;
    private const float HauntPercent = 60;
    private const float BackPercent = 5;
    private const float FightOnPercent = 60;
    private const float OutagePercent = 12;
    private const float RestartPercent = 25;
    private const float ClosingPercent = 12;
    private const float ThinkingSeconds = 0.5f;
    private const float CoverSeconds = 90;
    private const float BattleFrameSeconds = 0.25f;
    private const float LongestBattleSeconds = 3600;

    private readonly Hand hand = new(random);
    private readonly Queue<string> trail = [];
    private DateTimeOffset lastFrameAt = server.Time.GetUtcNow();
    private bool isOffline;
    private bool expectsErrors;

    public IReadOnlyList<string> Trail => [.. trail];

    private UiHost Host => player.Shell.Ui;

    private bool IsSettledIn => player.Game.Session is { Newcomer.Step: NewcomerStep.Done };

    private bool IsHome => IsSettledIn && Host.Screens.All.Count == 1 && !IsCovered;

    private bool IsFighting => player.Game.Session is { Battles.IsFighting: true };

    private bool IsCovered => Host.IsWorking || Host.IsBlocked?.Invoke() == true;

    /// <summary>Plays for a while and stops wherever it then is, so that midnight may find it anywhere.</summary>
    public void GoOnOuting()
    {
        Wait(ThinkingSeconds);
        ActAFewTimes();
        Reconnect();
        for (var press = 0; !IsSettledIn; press++)
        {
            Require(press < PressesAsNewcomer, "A newcomer never reaches the main screen.");
            Act();
        }

        GoHome();
        if (random.Chance(RestartPercent)) RestartAndCompare();
        Explore();
        if (random.Chance(ClosingPercent)) CloseGame();
        else if (random.Chance(OutagePercent)) Disconnect();
    }

    /// <summary>Launches the game again after a failure.</summary>
    public void Recover()
    {
        player.Errors.Take();
        isOffline = false;
        player.Crash();
    }

    private void Explore()
    {
        var haunt = random.Chance(HauntPercent) ? ChooseHaunt() : null;
        var outageAt = random.Chance(OutagePercent) ? random.Below(PressesPerOuting) : -1;
        for (var press = 0; press < PressesPerOuting; press++)
        {
            if (haunt is { } feature && IsHome) GoTo(feature);
            Act();
            if (press != outageAt) continue;
            Disconnect();
            ActAFewTimes();
            Reconnect();
        }
    }

    private void ActAFewTimes()
    {
        for (var left = random.Below(PressesPerOuting / 3); left > 0; left--) Act();
    }

    private void Act()
    {
        if (player.Game.Session is null) EnterGame();
        else if (IsFighting && random.Chance(FightOnPercent)) FightOn();
        else if (random.Chance(BackPercent)) GoBack();
        else Press();
    }

    private void EnterGame()
    {
        Note("start");
        player.Start();
        Require(isOffline || player.Game.Session is not null, "The game does not start.");

        // What a start shows first, such as the operators' notice, may be closed by the very next press.
        Watch();
    }

    // Left to wander, a bot would seldom finish anything that takes several steps, so it often keeps to one feature.
    private Feature? ChooseHaunt()
    {
        if (player.Shell.Nav is not { } nav) return null;
        var open = Enum.GetValues<Feature>().Where(feature => nav.Find(feature) is { } entry && !nav.IsLocked(entry));
        return random.Pick([.. open]);
    }

    private void GoTo(Feature feature)
    {
        Note($"go to {feature}");
        player.GoTo(feature);
        Watch();
    }

    private void Press()
    {
        Note(hand.Press(player.Ui) ?? "nothing to press");
        Watch();
    }

    private void GoBack()
    {
        Note($"{Host.Screens.Top?.GetType().Name}:Esc");
        player.Ui.Press(Key.Escape);
        Watch();
    }

    /// <summary>Lets the battle play out, answering what it waits for.</summary>
    internal void FightOn()
    {
        if (player.Game.Session?.Battles is not { Current: { } battle } battles) return;
        coverage.Add(battle.Mode.Type);
        Note($"fight {battle.Mode.Type}");
        if (!battles.IsAuto) player.Do(battles.ToggleAuto);
        for (var frame = 1; !battle.IsOver && IsFighting; frame++)
        {
            var seconds = frame * BattleFrameSeconds;
            Require(seconds < LongestBattleSeconds, $"A battle of type {battle.Mode.Type} never ends.");
            Wait(BattleFrameSeconds);
            // A battle waits for a choice between waves, and stands still while the player is asked whether to leave
            // it: a bet fight is asked that at once, as it starts without a countdown.
            var mayWaitForChoice = battles.IsHeld || battle is { IsPaused: true, Outcome: null };
            if (mayWaitForChoice && frame % FramesPerBattlePress == 0) Press();
        }

        Watch();
    }

    private void GoHome()
    {
        for (var tries = 0; Host.Screens.All.Count > 1 || IsFighting; tries++)
        {
            var top = Host.Screens.Top;
            Require(tries < TriesToGetHome, $"There is no way back from {top?.GetType().Name}.");
            if (IsFighting) FightOn();
            else GoBack();

            // The screen has asked a question, or wants something done first.
            if (top is { IsOpen: true }) Press();
        }

        expectsErrors = false;
    }

    private void Disconnect()
    {
        Note("offline");
        (isOffline, expectsErrors) = (true, true);
        player.GoOffline();
    }

    private void Reconnect()
    {
        if (!isOffline) return;
        Note("online");
        isOffline = false;
        player.GoOnline();
        if (player.Game.Session is null) player.Relaunch();
        Watch();
    }

    private void CloseGame()
    {
        Note("close");
        player.Relaunch();
    }

    private void RestartAndCompare()
    {
        // Requests that wait to be repeated, and a rollover that is about to come, get their time first.
        Wait(CoverSeconds);
        GoHome();
        if (player.Game.Session is null) return;

        Note("restart");
        var before = new PlayerState(player.Player);
        player.Restart();
        var differences = new PlayerState(player.Player).DifferencesFrom(before);
        Require(differences.Count == 0, $"A restart changed the player: {string.Join("; ", differences)}");
        Watch();
    }

    /// <summary>Waits for the answer to a press, and checks what came of it.</summary>
    private void Watch()
    {
        Wait(ThinkingSeconds);
        for (var seconds = 0; IsCovered && !isOffline; seconds++)
        {
            Require(seconds < CoverSeconds, "A cover or a spinner never lifts.");

            // Some screens show only while the game waits, such as the arena's versus panel.
            coverage.Look(Host);
            Wait(1);
        }

        coverage.Look(Host);
        var showsError = Host.Screens.Top is MessagePopup { IsError: true };
        Require(expectsErrors || !showsError, "An error shows while online.");
        if (player.Game.Session is not { Player: var loaded }) return;

        foreach (var item in Enum.GetValues<Item>()) Require(loaded.Inventory[item] >= 0, $"{item} fell below zero.");
        Require(loaded.Heroes.Shards.All(shards => shards >= 0), "A hero's shards fell below zero.");
    }

    /// <summary>One frame, which also makes up for the time that passed while others played.</summary>
    private void Wait(float seconds)
    {
        server.Time.Advance(TimeSpan.FromSeconds(seconds));
        var passed = server.Time.GetUtcNow() - lastFrameAt;
        lastFrameAt += passed;
        player.Frame((float)passed.TotalSeconds);
    }

    private void Note(string deed)
    {
        trail.Enqueue(deed);
        if (trail.Count > TrailLength) trail.Dequeue();
    }

    private static void Require(bool isSound, string fault)
    {
        if (!isSound) throw new SoakException(fault);
    }
}
