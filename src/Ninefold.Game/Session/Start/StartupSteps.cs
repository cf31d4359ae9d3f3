using Microsoft.Extensions.Logging;

namespace Ninefold.Game.Session;

/// <summary>How far the start-up has come, in the log and on the start screen of an administrator's account.</summary>
public sealed class StartupSteps(ILogger log)
{
    private readonly List<string> done = [];

    public IReadOnlyList<string> Done => done;

    public void Mark(string step)
    {
        done.Add(step);
        log.LogInformation("{Step}", step);
    }
}
