/*
 * Holds the widgets and label choices that the guild's screens share, without any state. Charter
 * too keeps nothing: it shows the values it is given and hands each change to the caller's
 * callback, which must store both values for the next build to show them.
 */
using Ninefold.Engine.Editing;
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>The pieces that several of the guild's screens show.</summary>
internal static class GuildParts
{
    /// <summary>
    /// MemberRow takes this as its own height, and the lists of members pass it to ListView as the
    /// height of a row, so a change belongs here and not at either end.
    /// </summary>
    public const float MemberRowHeight = 70;

    /// <summary>
    /// Any role without a case of its own reads as a plain member.
    /// </summary>
    public static GuildLabel LabelOf(GuildRole role) => role switch
    {
        GuildRole.Leader => GuildLabel.Leader,
        GuildRole.ViceLeader => GuildLabel.ViceLeader,
        _ => GuildLabel.Member,
    };

    public static GuildLabel LabelOf(GuildJoinType joinType) => joinType switch
    {
        GuildJoinType.Open => GuildLabel.Open,
        GuildJoinType.ByRequest => GuildLabel.ByRequest,
        _ => GuildLabel.Closed,
    };

    /// <summary>A guild's banner, name, figures and description.</summary>
    public static FlexWidget Header(GuildSummary guild, GuildTerms terms) => Row(
        Picture(GuildArt.Banner(guild.Banner), 104),
        Column(Title(guild.Name, 28).OneLine().FromPlayer(), Figures(guild, 18), Description(terms)).Gap(4).Grow());

    public static FlexWidget Figures(GuildSummary guild, float size) => Row(
        IconText(Icons.Of(Icon.Person), $"{guild.MemberCount}/{GuildRules.MaxMembers}", size)
            .Tooltip(GuildLabel.Members),
        IconText(Icons.Of(Icon.Power), $"{guild.Power:N0}", size).Tooltip(CommonLabel.Power),
        IconText(Icons.Of(Icon.Trophy), $"{guild.Score:N0}", size).Tooltip(CommonLabel.Score)).Gap(16);

    /// <summary>
    /// Gives null for a blank description, so a caller that chains further calls needs "?.".
    /// </summary>
    public static TextWidget? Description(GuildTerms terms, float size = 16) =>
        string.IsNullOrWhiteSpace(terms.Description) ? null : Caption(terms.Description, size).FromPlayer();

    /// <summary>
    /// The widgets in "end" follow the name and figures in the order given, and may be null. A
    /// member without a name keeps the row of figures alone.
    /// </summary>
    public static FlexWidget MemberRow(GuildMember member, Texts texts, params IEnumerable<Widget?> end) => CardRow(
    [
        HeroCard(member.Picture, size: 56),
        Column(
            member.Name.Length == 0 ? null : Text(member.Name, 19).OneLine().FromPlayer(),
            Row(
                Caption($"{texts[Message.LevelShort]} {member.Level}", 15).OneLine(),
                IconText(Icons.Of(Icon.Power), $"{member.Power:N0}", 15))).Gap(0).Grow(),
        .. end,
    ]).Pad(8, 6, 12, 6).Height(MemberRowHeight);

    public static Widget RoleIcon(GuildRole role, float size = 40) =>
        Picture(GuildArt.Role((int)role), size).Tooltip(LabelOf(role));

    /// <summary>A banner and a join type between arrows, beside whatever is to be typed.</summary>
    public static FlexWidget Charter(
        Texts texts,
        int banner,
        GuildJoinType joinType,
        Action<int, GuildJoinType> choose,
        params IEnumerable<Widget> fields)
    {
        // The arrows step through the numeric values of the enum, which works only while these run
        // from 0 upwards without gaps.
        var joinTypes = Enum.GetValues<GuildJoinType>().Length;
        // Each cycler changes one half of the pair and passes the other on as it was given.
        return Row(
            Inset(Cycler(
                nameof(Banner),
                Stack(Glow(0x88b99cff).Size(170, 190), Picture(GuildArt.Banner(banner), 150).PunchOn(banner, 0.1f)),
                step => choose(Wrap(banner + step, GuildRules.BannerCount), joinType)))
                .Justify(Align.Center).Width(310),
            Column(
            [
                .. fields,
                Cycler(
                    nameof(GuildJoinType),
                    Pill(Outlined(texts[LabelOf(joinType)])).Height(44),
                    step => choose(banner, (GuildJoinType)Wrap((int)joinType + step, joinTypes))),
            ]).Grow()).Gap(16);
    }

    public static FieldWidget DescriptionField(Texts texts, string text, Action<string> change) =>
        TextField(text, change, texts[GuildLabel.Description]).MaxLength(GuildRules.MaxDescriptionLength).Multiline(4);

    private static FlexWidget Cycler(string name, Widget shown, Action<int> step) => Row(
        IconButton(Icon.ArrowLeft, () => step(-1), size: 44),
        shown.Grow(),
        IconButton(Icon.ArrowRight, () => step(1), size: 44)).Named(name);

    /// <summary>
    /// The count is added first because % keeps the sign of a negative number in C#. With a count
    /// of 3, -1 becomes 2 and 3 becomes 0. This holds for values down to -count, and the arrows go
    /// no lower than -1 from a valid index.
    /// </summary>
    private static int Wrap(int value, int count) => (value + count) % count;
}
