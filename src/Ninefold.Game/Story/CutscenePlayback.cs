namespace Ninefold.Game.Story;

/// <summary>One showing of a cut-scene: it hands out the beats as their time comes.</summary>
public sealed class CutscenePlayback(Cutscene scene, string playerName, Action<Beat> perform)
{
    private int next;

    public float Time { get; private set; }

    public bool IsOver => next == scene.Beats.Count;

    /// <summary>The line being spoken.</summary>
    public Beat? Line { get; private set; }

    public void Advance(float seconds)
    {
        Time += seconds;
        while (!IsOver && scene.Beats[next].Time <= Time)
        {
            var beat = scene.Beats[next++];
            if (beat.Action is BeatAction.Say or BeatAction.Address) Line = beat;
            perform(beat);
        }
    }

    /// <summary>For a player who reads faster than the scene runs.</summary>
    public void Hurry()
    {
        if (!IsOver) Time = scene.Beats[next].Time;
        Advance(0);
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
}
