using Microsoft.Extensions.Logging;

namespace Ninefold.Game.Session;

/// <summary>The world outside the rules: the window gives the real one, a test its own.</summary>
public sealed record ClientServices(
    CloudClient Cloud,
    IDevice Device,
    TimeProvider Time,
    RandomSource Random,
    ClientSettings Settings,
    ILogger Log);
