/*
 * Checks which command lines reach the launch callback, and how long a frame counts when the
 * steady clock and the date disagree. Clocks lets a test move the two apart by hand.
 */
using Ninefold.Desktop.Windowing;

namespace Ninefold.Desktop.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("--server https://play.example --data here", true)]
    [InlineData("--server play.example", false)]
    [InlineData("--server file:///etc/passwd", false)]
    [InlineData("--unheard-of", false)]
    public void Only_a_sound_command_line_launches_the_game(string line, bool launches)
    {
        LaunchOptions? launched = null;

        var exitCode = LaunchOptions.Parse(line.Split(' '), options =>
        {
            // Stays null unless the line is accepted, so the test sees both the exit code and
            // whether the callback ran.
            launched = options;
            return 0;
        });

        Assert.Equal(launches, exitCode == 0);
        Assert.Equal(launches ? new LaunchOptions(new Uri("https://play.example"), "here", false) : null, launched);
    }

    /// <summary>
    /// The steady clock moves 0.02 seconds in each case. A date 3600 seconds ahead counts in full;
    /// one set back by 3600 leaves the steady 0.02.
    /// </summary>
    [Theory]
    [InlineData(0.02, 0.02)]
    [InlineData(3600, 3600)]
    [InlineData(-3600, 0.02)]
    public void A_frame_counts_the_time_that_the_computer_slept_but_never_runs_backwards(double byDate, float counted)
    {
        var clocks = new Clocks();
        // Built before the clocks move, so that the frame has a start to measure from.
        var pacer = new FramePacer(clocks);

        (clocks.Steady, clocks.Date) = (TimeSpan.FromSeconds(0.02), clocks.Date.AddSeconds(byDate));

        Assert.Equal(counted, pacer.BeginFrame(), 0.001f);
    }

    private sealed class Clocks : TimeProvider
    {
        public TimeSpan Steady { get; set; }

        public DateTimeOffset Date { get; set; } = DateTimeOffset.UnixEpoch;

        /// <summary>
        /// Must match the unit of GetTimestamp, which returns ticks.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Steady.Ticks;

        public override DateTimeOffset GetUtcNow() => Date;
    }
}
