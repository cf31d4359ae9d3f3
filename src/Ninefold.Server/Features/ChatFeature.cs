using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using static Ninefold.Server.Access.Who;

namespace Ninefold.Server.Features;

/// <summary>The global chat, and what players report of each other.</summary>
internal sealed class ChatFeature : ServerFeature
{
    public override IEnumerable<Rule> Rules =>
    [
        new("reported/{uid}/{other}", Write: Owner & When(request => request.Proposed.Value is 1L)),
    ];
}
