using Ninefold.Server.Trees;

namespace Ninefold.Server.Plugins;

/// <summary>
/// Brings the tree up to <see cref="Tree.Today"/> before anything else happens on that day. The server may have been
/// off for months, so the job is also given the day on which it last ran: null the first time.
/// </summary>
public sealed record CalendarJob(string Name, Action<Tree, DateOnly?> CatchUp);
