using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Accounts;

/// <summary>The last batch of a sign-in that changed anything, with its replies other than a plain success.</summary>
internal sealed record Receipt(long Sequence, Dictionary<int, Reply> Replies);
