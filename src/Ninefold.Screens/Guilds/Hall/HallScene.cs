/*
 * Gives each online member a random place on the hall's floor and draws them there, below the
 * bulletins. Build gathers the members again only when it is handed another list, so the figures
 * do not jump about between builds. This also means that who is online is settled at that moment
 * and stays so until the next list.
 */
using Ninefold.Game.Guilds;
using Ninefold.Game.Runtime;
using SkiaSharp;

namespace Ninefold.Screens.Guilds;

/// <summary>The members who are online, standing about the hall under the operators' bulletins.</summary>
internal sealed class HallScene(Player player)
{
    private const float Elbowroom = 110;
    private const int Tries = 20;

    // Where feet may stand, from the scene's top left corner.
    private static readonly SKRect Floor = new(60, 230, 650, 310);

    private readonly Troupe troupe = new();
    private readonly RandomSource random = player.Random.Fork();
    private readonly List<(GuildMember Member, SKPoint Feet)> standing = [];
    /// <summary>
    /// The list that "standing" was made from, compared by reference.
    /// </summary>
    private IReadOnlyList<GuildMember>? gathered;

    public Widget Build(IReadOnlyList<GuildMember> members, IReadOnlyList<string> bulletins)
    {
        if (members != gathered) Gather(members);
        return Banner(
            Backdrops.Of(Place.Tavern),
            Stack(standing.Select(Avatar)).Fill().MayOverlap(),
            Column(bulletins.Select(text => Text(text, 15).OneLine().FromPlayer().Pad(12, 2).Background(Plates.Shade)))
                .Gap(2).AlignItems(Align.Start).Anchored(Anchor.TopLeft).MayOverlap()).Pad(10);
    }

    /// <summary>
    /// Figures right of the floor's middle, at 355, face left and the others face right, so they
    /// look inwards. "place" is the index after sorting, which sets one hero apart from another in
    /// the troupe.
    /// </summary>
    private Widget Avatar((GuildMember Member, SKPoint Feet) spot, int place) => Column(
        Row(
            GuildParts.RoleIcon(spot.Member.Role, 22),
            spot.Member.Name.Length == 0 ? null : Outlined(spot.Member.Name, 14).OneLine().FromPlayer())
            .Gap(2).Justify(Align.Center),
        troupe.Hero(spot.Member.Picture, place, facesLeft: spot.Feet.X > Floor.MidX).Height(122))
        .Gap(0).Width(124).At(spot.Feet.X, spot.Feet.Y, Anchor.Bottom).MayOverlap();

    private void Gather(IReadOnlyList<GuildMember> members)
    {
        gathered = members;
        standing.Clear();
        foreach (var member in members.Where(member => member.Key == player.Key || member.IsOnline(player.Clock.Now)))
            standing.Add((member, FreeSpot()));

        // Those further down are nearer, so they are drawn last.
        standing.Sort((first, second) => first.Feet.Y.CompareTo(second.Feet.Y));
    }

    /// <summary>
    /// The first 20 spots are taken only if they are at least 110 from everyone already placed. The
    /// next one is taken as it comes, so the loop ends even when the hall is crowded.
    /// </summary>
    private SKPoint FreeSpot()
    {
        for (var tried = 0; ; tried++)
        {
            var spot = new SKPoint(random.Range(Floor.Left, Floor.Right), random.Range(Floor.Top, Floor.Bottom));
            if (tried == Tries || standing.TrueForAll(other => SKPoint.Distance(other.Feet, spot) >= Elbowroom))
                return spot;
        }
    }
}
