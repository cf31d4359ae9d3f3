/*
 * Loads body plans from the assembly's embedded resources and caches them by name. The parser is
 * given Named as its lookup, so a plan can fetch another through the same cache.
 */
using System.Collections.Concurrent;
using Ninefold.Engine.Skeletons;

namespace Ninefold.Screens.Art.Figures;

/// <summary>The files of the Plans folder, each read on first use.</summary>
public static class BodyPlans
{
    private const string Prefix = "plans/";

    private static readonly ConcurrentDictionary<string, BodyPlan> Plans = [];

    public static IEnumerable<string> Names => typeof(BodyPlans).Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(Prefix, StringComparison.Ordinal))
        .Select(resource => resource[Prefix.Length..]);

    /// <summary>
    /// Two threads asking at once may both run Read, but GetOrAdd stores one plan and returns that
    /// one to both.
    /// </summary>
    public static BodyPlan Named(string name) => Plans.GetOrAdd(name, Read);

    private static BodyPlan Read(string name)
    {
        using var reader = new StreamReader(
            typeof(BodyPlans).Assembly.GetManifestResourceStream(Prefix + name)
            ?? throw new FileNotFoundException($"There is no body plan '{name}'"));
        return BodyPlan.Parse(reader.ReadToEnd(), Named);
    }
}
