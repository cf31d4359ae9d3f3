using Ninefold.Engine.Sound;

namespace Ninefold.Screens.Audio;

/// <summary>Plays tunes and effects, rendering them off the main thread. Without a mixer it is silent.</summary>
public sealed class Jukebox
{
    private const int TunesKept = 3;
    private const float MusicShare = 0.7f;

    private readonly Mixer? mixer;
    private readonly Task<Dictionary<Sfx, Clip>>? effects;
    private readonly OrderedDictionary<Music, Clip> recentTunes = [];
    private Task changingTune = Task.CompletedTask;

    public Jukebox(Mixer? mixer = null)
    {
        this.mixer = mixer;
        MusicVolume = SfxVolume = 1;
        if (mixer is not null)
            effects = Task.Run(() => Enum.GetValues<Sfx>().ToDictionary(effect => effect, Recordings.Render));
    }

    /// <summary>The tune last asked for, whether or not it can be heard.</summary>
    public Music? Playing { get; private set; }

    /// <summary>From 0, off, to 1.</summary>
    public float MusicVolume
    {
        get;
        set
        {
            field = value;
            mixer?.MusicVolume = value * MusicShare;
        }
    }

    /// <summary>From 0, off, to 1.</summary>
    public float SfxVolume
    {
        get;
        set
        {
            field = value;
            mixer?.EffectVolume = value;
        }
    }

    /// <summary>The fanfare for a newly summoned hero, which grows with the grade.</summary>
    public static Sfx RevealOf(HeroGrade grade) => grade switch
    {
        <= HeroGrade.Uncommon => Sfx.RevealCommon,
        HeroGrade.Rare => Sfx.RevealRare,
        <= HeroGrade.Mythic => Sfx.RevealEpic,
        HeroGrade.Legendary => Sfx.RevealLegendary,
        _ => Sfx.RevealExotic,
    };

    public void Play(Sfx effect)
    {
        // In the game's first moments the effects are still being rendered, and a late sound is worse than none.
        if (effects is { IsCompleted: true }) mixer?.Play(effects.Result[effect]);
    }

    /// <summary>Fades to a tune. Asking for the one that is playing changes nothing.</summary>
    public void Play(Music tune) => Change(tune);

    public void StopMusic() => Change(null);

    private void Change(Music? tune)
    {
        if (tune == Playing) return;
        Playing = tune;
        if (mixer is null) return;

        // Changes run one after another, so the last one asked for is the one that stays.
        changingTune = changingTune.ContinueWith(
            _ => mixer.Loop(tune is { } wanted ? Recording(wanted) : null), TaskScheduler.Default);
    }

    private Clip Recording(Music tune)
    {
        if (!recentTunes.Remove(tune, out var clip)) clip = Recordings.Render(tune);
        recentTunes.Add(tune, clip);
        if (recentTunes.Count > TunesKept) recentTunes.RemoveAt(0);
        return clip;
    }
}
