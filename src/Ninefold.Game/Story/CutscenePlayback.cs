namespace Ninefold.Game.Story;

/// <summary>One showing of a cut-scene: it hands out the beats as their time comes.</summary>
public sealed class CutscenePlayback(Cutscene scene, string playerName, Action<Beat> perform)
{
    // A click sooner than this after a line appears is taken for a second click, or a reader still at its first word.
    private const float ReadingPause = 0.5f;

    // A line that comes by itself may come under a click that was meant for the line before it.
    private const float TurnPause = 1.2f;

    private int next;
    private float pause;

    public float Time { get; private set; }

    public bool IsOver => next == scene.Beats.Count;

    /// <summary>The line being spoken.</summary>
    public Beat? Line { get; private set; }

    /// <summary>Real seconds since the line appeared.</summary>
    public float LineAge { get; private set; }

    /// <summary>While it is false, the line is still coming into view, and a click only brings it in whole.</summary>
    public bool IsLineSettled => LineAge >= pause;

    public void Advance(float seconds) => Play(seconds, TurnPause);

    /// <summary>For one who reads faster than the scene: on to the next line, or from the last to the end.</summary>
    public void Hurry()
    {
        if (Line is not null && !IsLineSettled)
        {
            LineAge = pause;
            return;
        }

        if (IsOver) return;
        var nextLine = scene.Beats.Skip(next).FirstOrDefault(IsLine) ?? scene.Beats[^1];
        Time = Math.Max(Time, nextLine.Time);
        Play(0, ReadingPause);
    }

    /// <summary>The lines that name the player read the same in every language.</summary>
    public string WordsOf(Beat line, Texts texts) => (line.Action, line.What) switch
    {
        (BeatAction.Address, "Sir") => $"No, just sir {playerName} only",
        (BeatAction.Address, "Squads") =>
            $"{playerName} and Dark Elf, prepare your squads and tell Sun priestess as well.",
        (BeatAction.Address, _) =>
            $" Ugh... I don't think I will be able to help anymore, {playerName}, "
            + "can you lead both the 1st and 2nd squad? i need to rest.",
        _ => texts[Enum.Parse<CutsceneLabel>(line.What)],
    };

    private void Play(float seconds, float linePause)
    {
        Time += seconds;
        LineAge += seconds;
        while (!IsOver && scene.Beats[next].Time <= Time)
        {
            var beat = scene.Beats[next++];
            if (IsLine(beat)) (Line, LineAge, pause) = (beat, 0, linePause);
            perform(beat);
        }
    }

    private static bool IsLine(Beat beat) => beat.Action is BeatAction.Say or BeatAction.Address;
}
