/*
 * Plays a SummonRun draw by draw, in two phases split by SinceBurst: Gathering while it is
 * negative, Burst from zero on. Update advances the run first and then plays the sounds, each once
 * per draw; Build derives the picture from the run's present time. The run decides when the next
 * draw comes and whether skipping is under way. When the last draw has burst and its flash is
 * over, the foot offers OK and, if it can be paid for, the same summon again.
 */
using Ninefold.Screens.Art.Effects;
using SkiaSharp;

namespace Ninefold.Screens.Roster;

/// <summary>
/// The moment of a summon: light gathers, climbing through the colours of the grades, and bursts on what was drawn.
/// </summary>
internal sealed class RevealPage(SummonRun run) : GameScreen
{
    private const float HeroBuildUp = 1.4f;
    private const float ShardBuildUp = 0.5f;
    private const float FlashSeconds = 0.45f;
    private const float StarSeconds = 0.07f;
    private const int DrawsListed = 10;

    private static readonly SKPoint Centre = new(UiHost.Width / 2, 330);

    private readonly Showcase showcase = new();
    /// <summary>
    /// The draw whose build-up sound has been played; revealed does the same for the burst.
    /// Comparing them with the current draw keeps a sound from repeating every frame.
    /// </summary>
    private Draw? building;
    private Draw? revealed;

    /// <summary>Null for heroes put together in the shard bag.</summary>
    public SummonSource? Source { get; init; }

    /// <summary>Starts the same summon anew.</summary>
    public Func<SummonRun?>? Again { get; init; }

    /// <summary>How many draws the same summon makes, which it is offered again only with enough items for.</summary>
    public int Draws { get; init; } = 1;

    public override bool HoldsPopups => true;

    private Draw Drawn => run.Current;

    private float BuildUp => Drawn.IsHero ? HeroBuildUp : ShardBuildUp;

    private float SinceBurst => run.Elapsed - BuildUp;

    /// <summary>
    /// Waits for the flash of the last draw to fade, so that OK does not replace Skip at the very
    /// moment of the burst.
    /// </summary>
    private bool IsOver => !run.HasMore && SinceBurst > FlashSeconds;

    // Two draws may be equal in value, so the sounds go by identity.
    protected override void Update(float seconds)
    {
        // Comes first because it may move on to another draw, and the lines below must judge that
        // one.
        run.Advance(seconds);
        if (!ReferenceEquals(building, Drawn)) Play(Drawn.IsHero ? Sfx.SummonBuildUp : Sfx.ChestOpen);
        building = Drawn;
        if (SinceBurst < 0 || ReferenceEquals(revealed, Drawn)) return;

        revealed = Drawn;
        // A jackpot outranks the sound of the hero's grade, and the star is left for plain shards.
        Play(Drawn.IsJackpot ? Sfx.Jackpot : Drawn.IsHero ? Jukebox.RevealOf(Drawn.Grade) : Sfx.Star);
        showcase.Flourish();
    }

    /// <summary>
    /// The key changes with the run, the number of draws and the phase, so every draw's gathering
    /// and burst counts as a new widget instead of carrying on from the last.
    /// </summary>
    protected override Widget Build() => Stack(
        (SinceBurst < 0 ? Gathering() : Burst()).Keyed((run, run.Draws.Count, SinceBurst < 0)).MayOverlap(),
        Foot().Width(1248).At(Centre.X, 706, Anchor.Bottom))
        .Background(new Backdrop(Backdrops.Of(Place.Sanctum), Dim: 0.72f));

    private StackWidget Gathering()
    {
        var progress = run.Elapsed / BuildUp;
        // A hero's light climbs through the grades in equal steps and reaches the true one last.
        // For a grade of value 3 the steps fall at 0.25, 0.5 and 0.75 of the build-up. Shards show
        // their grade's colour at once.
        var tease = GradeArt.Color(Drawn.IsHero ? (HeroGrade)(int)(progress * ((int)Drawn.Grade + 1)) : Drawn.Grade);
        // Swings grow with progress and grade: halfway through, a grade of value 3 gives at most
        // 0.5 * 6 = 3, used as degrees for the item and as a sideways shift for the gate.
        var tremor = MathF.Sin(run.Elapsed * 55) * progress * (3 + (int)Drawn.Grade);
        // A missing Source does not match this pattern, so heroes from the shard bag come through
        // the portal.
        var gate = Source is { IsPortal: false }
            ? SummonGate.Plinth(tease, Picture(ItemArt.Of(Source.Item), 250).Posed(new Pose(Degrees: tremor)))
            : SummonGate.Portal(tease, within: null, degreesPerSecond: 520);
        // Progress is stretched over HeroBuildUp, so the shorter shard build-up plays the whole
        // effect faster: at 0.25 of its 0.5 seconds the effect is at 0.7.
        return Stack(
            gate.Posed(new Pose(1.1f + (0.25f * Ease.In(progress)), X: tremor)).At(Centre.X, Centre.Y + 10),
            Custom((painter, _) => EffectArt.SummonBuildUp.Draw(painter.Canvas, Centre, progress * HeroBuildUp)));
    }

    private StackWidget Burst()
    {
        var (color, since) = (GradeArt.Color(Drawn.Grade), SinceBurst);
        // Scales the rays and the burst: a grade of value 4 gives 1.48 and rays of 1036, while
        // shards stay at 0.75 and 525.
        var grandeur = Drawn.IsHero ? 1 + ((int)Drawn.Grade * 0.12f) : 0.75f;
        var flash = Drawn.IsHero ? 0.85f * (1 - Ease.Out(since / FlashSeconds)) : 0;
        var isFeted = Drawn.IsJackpot || Drawn is { IsHero: true, Grade: >= HeroGrade.Epic };
        // The flash is listed last, to be painted over the prize and fade off it.
        return Stack(
            Rays(color, 700 * grandeur).At(Centre.X, Centre.Y),
            Custom((painter, _) => EffectArt.Reveal(color).Draw(painter.Canvas, Centre, since, grandeur)),
            Prize().Posed(new Pose(Ease.Back(since / 0.35f))).At(Centre.X, Centre.Y),
            HeroFacts.NamePlate(Texts, Drawn.Kind, 42).Width(700).Faded(Ease.Out(since / FlashSeconds))
                .At(Centre.X, 72),
            Subtitle(since).At(Centre.X, 566),
            run.ShowsJackpot ? JackpotBanner().At(Centre.X, 172) : null,
            isFeted ? Confetti(since).At(Centre.X, Centre.Y) : null,
            Painted((painter, area) =>
                painter.Fill(area, color.Lighter(0.7f).WithAlpha((byte)(byte.MaxValue * flash)))));
    }

    private Widget Prize() => Drawn.IsHero
        ? showcase.Of(Drawn.Kind, width: 360).Height(410)
        : Column(
            HeroCard(Drawn.Kind, size: 190).Pin(Picture(GradeArt.Shard(Drawn.Grade), 80), Anchor.TopLeft, -20, -20),
            Title($"x{Drawn.Shards}", 52).Color(Palette.Gold).Centered()).Pad(0, 60, 0, 0);

    private Widget Subtitle(float since)
    {
        // Checked before IsHero, so a broken hero shows the shards it became instead of its stars.
        if (Drawn.IsBroken)
        {
            var paid = new Reward(Item.HeroShards, AutoBreak.ShardsFor(Drawn.Grade));
            return Pill(Text(Texts[SummonLabel.BrokenInto], 20), Price(paid));
        }

        // One star more than the grade's value, each starting 0.07 seconds after the one before:
        // the third begins at 0.21. Shards show the player's progress towards that hero instead.
        return Drawn.IsHero
            ? Row(Enumerable.Range(1, (int)Drawn.Grade + 1).Select(star =>
                Picture(Icon.Star, 46).Posed(new Pose(Ease.Back((since - (star * StarSeconds)) / 0.2f))))).Gap(0)
            : ProgressBar(Player.Heroes.Shards[Drawn.Kind], ShardBag.RequiredShards(Drawn.Kind)).Width(300);
    }

    private TextWidget JackpotBanner() => Title(Texts[SummonLabel.Jackpot], 44)
        .OneLine()
        .Pad(40, 6)
        .Background(Plates.Tinted(Palette.Orange, 18))
        .Pulse(0.08f);

    private FlexWidget Foot()
    {
        // While light gathers the newest draw is held back, or its tile would betray the result.
        // With twelve draws in the run, this lists the second to the eleventh.
        var seen = run.Draws.SkipLast(SinceBurst < 0 ? 1 : 0).TakeLast(DrawsListed).ToList();
        // Repeating needs a finished run, a way to start it, a known source, and enough of its
        // item for all the draws.
        var canRepeat = IsOver && Again is not null && Source is { } source && Player.Inventory[source.Item] >= Draws;
        return Row(
            Row(canRepeat ? Button(Texts[SummonLabel.Again], Repeat).Width(190) : null).Width(200),
            Row(run.Draws.Count > 1 || run.HasMore ? seen.Select(SeenTile) : []).Gap(6).Justify(Align.Center).Grow(),
            IsOver
                ? Button(Texts[CommonLabel.Ok], Close, ButtonRole.Main).Width(200).Named("RevealDone").Submits()
                : Button(Texts[CommonLabel.Skip], run.Skip, ButtonRole.Quiet, !run.IsSkipping, Icons.Of(Icon.Fast))
                    .Width(200))
            .Height(84);
    }

    private Widget SeenTile(Draw draw) => RewardTile(draw.Prize, 74).PopIn();

    /// <summary>
    /// Replaces the run within the same page. When there is no new run, the finished one stays on
    /// show.
    /// </summary>
    private void Repeat() => run = Again?.Invoke() ?? run;
}
