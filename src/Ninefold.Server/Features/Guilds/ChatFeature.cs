using Ninefold.Cloud;
using Ninefold.Game.Guilds;
using Ninefold.Game.Session;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;
using static Ninefold.Server.Access.Who;

namespace Ninefold.Server.Features;

/// <summary>The global chat, the guilds' chats, and what players report of each other.</summary>
internal sealed class ChatFeature(FeatureSettings settings) : ServerFeature
{
    private const int LongestLine = Wardrobe.MaxNameLength + 2 + ChatMessage.MaxLength;
    private const int HeaviestMessage = 600;

    /// <summary>When each account's lines in each chat are paid off. The server keeps it, and forgets it each night.</summary>
    private const string Pace = "chatpace";

    // The game dates a line by the server's clock, set at load and each midnight and run on by its own, so it is ahead
    // by no more than a day's drift of a poor clock, a few seconds. A line dated further ahead would stay last in
    // everybody's chat. One dated behind sorts among the older lines, as a line kept through an outage does.
    private static readonly TimeSpan ClockLeeway = TimeSpan.FromSeconds(30);

    private readonly Options bounds = settings.Read("Chat", new Options());

    public override IEnumerable<Rule> Rules =>
    [
        new(GlobalChat.Path, Read: SignedIn),
        new($"{GlobalChat.Path}/{{message}}", Write: Creating & When(IsHonest)),
        new("GUILD/messages/{guild}", Read: GuildAccess.Member),
        new("reported/{uid}/{other}", Write: Owner & When(request => request.Proposed.Value is 1L)),
    ];

    public override IEnumerable<TreeIndex> Indexes => [new(GlobalChat.Path, "timestamp")];

    public override IEnumerable<TreeTrim> Trims => [new(GlobalChat.Path, ChatRoom.ShownMessages)];

    public override IEnumerable<ServerFunction> Functions =>
    [
        GuildNode.ForMembers("sendGuildMessage", SendMessage),
        GuildNode.ForMembers("sendGuildRaidInvite", (call, guild) => Post(call, guild, text: null)),
    ];

    public override IEnumerable<CalendarJob> Jobs =>
    [
        new("globalchat", (tree, _) => Trim(tree, GlobalChat.Path)),
        new("chatpace", (tree, _) => tree.Remove(Pace)),
    ];

    /// <summary>Each line of the global chat is paid for as it is stored, whoever checked it.</summary>
    public override void Written(Tree tree, TreePath path)
    {
        if (path.Keys is [GlobalChat.Path, var line]
            && tree.Read($"{GlobalChat.Path}/{line}/uid").AsText() is var sender
            && TreeKey.IsValid(sender))
        {
            Pay(tree, PaceOf("global", sender));
        }
    }

    private bool IsHonest(AccessRequest request)
    {
        var (message, latest) = (ChatMessage.Of(request.Proposed), request.Tree.Now + ClockLeeway);
        return message.Sender.AccountId == request.Caller
            && IsAlone(request)
            && IsInPace(request.Tree, PaceOf("global", request.Caller))
            && NodeNames.IsServer(message.Sender.ServerName)
            && message.Text.Length <= LongestLine
            && request.Proposed.Weight <= HeaviestMessage
            && (message.RaidRoom is null || request.IsOwnPlayerKey(message.RaidRoom))
            && IsInSendersName(request.Tree, message)
            && message.Time <= latest.ToUnixTimeMilliseconds()
            && TreeKey.Compare(request["message"], PushKeys.After(null, latest)) < 0;
    }

    /// <summary>A line is written whole and alone, so that each write pays for the one line that it adds.</summary>
    private static bool IsAlone(AccessRequest request) =>
        request.Changed.Where(path => path.Keys is [GlobalChat.Path, ..]).Take(2).ToList() is [{ Depth: 2 }];

    private static string PaceOf(string chat, string account) => $"{Pace}/{chat}/{account}";

    private bool IsInPace(ITreeView tree, string pace) =>
        ChatPace.Wait(tree.Read(pace).AsLong(), tree.Now.ToUnixTimeMilliseconds(), bounds.Leeway) == 0;

    private static void Pay(Tree tree, string pace) =>
        tree.Set(pace, ChatPace.After(tree.Read(pace).AsLong(), tree.Now.ToUnixTimeMilliseconds()));

    /// <summary>Every line begins with its sender's name, so a line under somebody else's would pass for theirs.</summary>
    private static bool IsInSendersName(ITreeView tree, ChatMessage message)
    {
        var name = tree.Read($"{message.Sender.PublicPath}/forshow/name").AsText();
        return name.Length > 0
            && (message.RaidRoom is null
                ? message.Text.StartsWith($"{name}: ", StringComparison.Ordinal)
                : message.Text == name);
    }

    private object SendMessage(FunctionCall call, GuildNode guild) =>
        call.Arguments["message"].Value is string { Length: <= ChatMessage.MaxLength } text
        && !string.IsNullOrWhiteSpace(text)
            ? Post(call, guild, text)
            : GuildAnswers.No(GuildRefusal.NotAllowed);

    /// <summary>Without a text, the line is an invitation to the caller's raid room.</summary>
    private object Post(FunctionCall call, GuildNode guild, string? text)
    {
        var pace = PaceOf("guild", call.Caller);
        if (!IsInPace(call.Tree, pace)) return GuildAnswers.No(GuildRefusal.TooFast);

        Pay(call.Tree, pace);
        var sender = GuildNode.CardOf(call.Tree, call.Player);
        var name = sender["name"].AsText();
        var chat = guild.Path("messages");
        call.Tree.Push(chat, new
        {
            msg = text is null ? name : $"{name}: {text}",
            pic = sender["pic"],
            uid = call.Caller,
            server = call.Server,
            timestamp = ServerValue.Timestamp,
            type = text is null ? ChatMessage.InvitationType : (int?)null,
            raiduid = text is null ? call.PlayerKey : null,
        });
        Trim(call.Tree, chat);
        return GuildAnswers.Yes;
    }

    private static void Trim(Tree tree, string chat)
    {
        foreach (var old in tree.Keys(chat).SkipLast(ChatRoom.ShownMessages)) tree.Remove($"{chat}/{old}");
    }

    public sealed class Options
    {
        /// <summary>
        /// The lines past the game's own pace that the server lets through to each chat, so that lines held up on the
        /// way and sent together never meet its refusal. The game keeps to the pace with none.
        /// </summary>
        public int Leeway { get; set; } = 2;
    }
}
