using Ninefold.Game.Economy;
using Ninefold.Game.Localization;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Features;

/// <summary>Gift codes can be looked up but not listed, and the mark of a redeemed one stays for good.</summary>
internal sealed class GiftCodeFeature : ServerFeature
{
    private static readonly object[] TipGifts =
    [
        new { diamonds = 5000, scroll3 = 3 },
        new { firestone = 200_000, evolvegems = 4000 },
        new { heroshards = 200, uwwar = 10 },
        new { ancientscroll = 1, ads = 3 },
    ];

    public override IEnumerable<Rule> Rules =>
    [
        new(GiftCodes.Codes + "/{code}", Read: Who.SignedIn),
        new(GiftCodes.Markers + "/{server}/{uid}/{code}", Read: Who.Owner, Write: Who.Owner & Who.Creating),
    ];

    public override void Seed(Tree tree)
    {
        foreach (var (code, gift) in Texts.TipGiftCodes.Zip(TipGifts))
            tree.SetIfAbsent($"{GiftCodes.Codes}/{code}", gift);
    }
}
