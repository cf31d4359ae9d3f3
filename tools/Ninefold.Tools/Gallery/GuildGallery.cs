/*
 * Builds the pictured scenes of finding a guild, guild life, the guild race, chat and rankings by
 * writing rows straight into a test server and then clicking through the game's own screens.
 * Outside leads a player without a guild, Member and Inside lead the founder of one, InWorldChat
 * fills the world's chat and Ranked fills a board. The made-up people and guilds come from shared
 * tables read by index, so one person looks the same in member lists, requests and chests. Rows
 * are written before the screen that shows them is opened.
 */
using Ninefold.Cloud;
using Ninefold.Engine.Hosting;
using Ninefold.Game.Guilds;
using Ninefold.Harness;

namespace Ninefold.Tools.Gallery;

internal sealed class GuildGallery : IGalleryBook
{
    /// <summary>
    /// Member founds the guild under this name, and the rows written for it carry the same string
    /// in their paths, so the two must match.
    /// </summary>
    private const string Own = "Night Owls";

    /// <summary>
    /// Taken from the test server's default start and not from the machine's clock, so stamps stay
    /// in step with the server.
    /// </summary>
    private static readonly long Now = TestServer.DefaultStart.ToUnixTimeMilliseconds();
    /// <summary>
    /// The index sets banner, score, join type, race value and member count, so the order matters.
    /// With six guilds the figures stay positive: the last gets a score of 690 and a race value of
    /// 1900.
    /// </summary>
    private static readonly string[] Rivals =
        ["Ashen Crown", "Dragon Hearts", "Iron Oath", "Kurtlar", "Rồng Lửa", "Стражи Зари"];
    /// <summary>
    /// Person reads this by member index, and InWorldChat takes the speaker of line i from i + 4.
    /// Eleven names therefore allow at most seven lines in Talk.
    /// </summary>
    private static readonly string[] Names =
        ["Astrid", "Bao", "Cengiz", "Dunya", "Esteban", "Fenna", "Григорий", "Hương", "Ivo", "Jun", "Kalina"];

    /// <summary>
    /// The scene of chatting too fast sends the first ChatPace.Burst lines and then the one after
    /// them, so this needs at least Burst + 1 entries.
    /// </summary>
    private static readonly string[] Talk =
    [
        "Good morning, everybody!", "Who has beaten floor 90 of the tower?",
        "Bring a healer, and stun the archers first.",
        "Thanks! I tried that three times, but my tank falls before the second wave is half over. Any other ideas?",
        "Evolve him once more, it makes all the difference.", "Raid in five minutes <b>be there</b>",
    ];

    public IEnumerable<GalleryScene> Scenes =>
    [
        Outside("guild-finder", _ => { }),
        Outside("guild-finder-members", player => player.Ui.Click("Members")),
        Outside("guild-founding", player => player.Ui.Click("Create a guild")),
        PlayerScene.Of("guild-finder-empty", player => player.GoTo(Feature.Guild)),
        Inside("guild-hall"),
        Inside("guild-member-card", "Astrid"),
        Inside("guild-requests", "Requests"),
        Inside("guild-edit", nameof(Icon.Edit)),
        PlayerScene.Anew("guild-leaving", Member, player => player.Ui.Click(nameof(Icon.Exit))),
        Inside("guild-sign-in", "Sign-in"),
        Inside("guild-chests", "Chests", "Claim"),
        Inside("guild-shop", "Guild Shop"),
        Inside("guild-race-milestones", "Guild Race", "Claim"),
        Inside("guild-race", "Guild Race", "Ranking"),
        Inside("guild-race-shares", "Guild Race", "Ranking", Rivals[0]),
        PlayerScene.On("guild-race-unplaced", server =>
        {
            // The ten added guilds race with values from 39,000 down to 30,000, above the best
            // rival's 9400 and the player's 5200. That leaves the player's guild fourteenth by
            // value, outside the first ten.
            var player = Member(server);
            foreach (var place in Enumerable.Range(1, 10))
                server.Set($"GUILDRACE/data/Wayfarers {place}", new { banner = place % 8, value = 40_000 - (place * 1000) });
            player.Ui.Click("Guild Race");
            player.Ui.Click("Ranking");
            return player;
        }),
        Inside("guild-chat", "Chat") with { IsHeavy = true },
        PlayerScene.On("guild-chat-full", server =>
        {
            var player = Member(server);
            player.Ui.Click("Chat");
            // The field is found by its hint, so the hint is read in the language the client runs
            // in at this moment.
            var texts = new Texts { Language = player.Game.Client.Settings.Language };
            player.Ui.Fill(texts[ChatLabel.TypeMessage], string.Concat(Enumerable.Repeat("Who comes to the raid? ", 6)));
            return player;
        }),
        Inside("guild-chat-line", nameof(Icon.Back)),
        PlayerScene.Anew(
            "guild-chat-too-fast",
            InWorldChat,
            player =>
            {
                // Only the burst is sent in this step. The line after it waits for the last step,
                // because settling skips three seconds in between and a passing refusal would be
                // gone before the picture.
                player.GoTo(Feature.Chat);
                foreach (var line in Talk.Take(ChatPace.Burst))
                {
                    player.Ui.Fill(player.Player.Texts[ChatLabel.TypeMessage], line);
                    player.Ui.Press(Key.Enter);
                }
            },
            player =>
            {
                // Refused, and typed on while the refusal shows.
                player.Ui.Fill(player.Player.Texts[ChatLabel.TypeMessage], Talk[ChatPace.Burst]);
                player.Ui.Press(Key.Enter);
                player.Ui.Type(" :)");
            }),
        PlayerScene.Of(
            "guild-promotion",
            player => player.Player.Notices.Post(new PromotionNotice(GuildRole.ViceLeader))),
        Ranked("guild-leaderboards", player => player.GoTo(Feature.Leaderboards)),
        PlayerScene.Of("guild-leaderboards-empty", player =>
        {
            player.GoTo(Feature.Leaderboards);
            player.Ui.Click("Survival");
        }),
        Ranked(
            "guild-ranking-popup",
            player => player.Nav.Open(new RankingPopup(player.Session.Guilds.Leaderboards[BoardKind.Level]))),
    ];

    /// <summary>
    /// The board is filled before the player joins, and lead then opens either the leaderboards or
    /// the ranking pop-up alone.
    /// </summary>
    private static GalleryScene Ranked(string name, Action<TestPlayer> lead) => PlayerScene.On(name, server =>
    {
        server.FillBoard("g1/level", top: 320);
        var player = server.Join(PlayerSetup.Veteran());
        player.Do(() => lead(player));
        return player;
    });

    /// <summary>A player of no guild, among others talking in the world's chat.</summary>
    private static TestPlayer InWorldChat(TestServer server)
    {
        // All keys are made for the same time, so each is derived from the one before it to keep
        // the lines apart and in the order of Talk.
        string? key = null;
        foreach (var (i, line) in Talk.Index())
        {
            key = PushKeys.After(key, TestServer.DefaultStart);
            server.Set($"{GlobalChat.Path}/{key}", new
            {
                uid = KeyOf(i).AccountId,
                msg = $"{Names[i + 4]}: {line}",
                pic = (i * 11) + 3,
                server = KeyOf(i).ServerName,
                timestamp = Now,
            });
        }

        return server.Join(PlayerSetup.Veteran());
    }

    /// <summary>
    /// The rivals are written after the player joins but before the guild screen opens, so the
    /// finder has guilds to list when lead runs.
    /// </summary>
    private static GalleryScene Outside(string name, Action<TestPlayer> lead) => PlayerScene.On(name, server =>
    {
        var player = server.Join(PlayerSetup.Veteran());
        AddRivals(server);
        player.GoTo(Feature.Guild);
        lead(player);
        return player;
    });

    /// <summary>
    /// Each click acts on what the one before it opened, so the labels form a path. With none, the
    /// scene stays on the guild's first screen.
    /// </summary>
    private static GalleryScene Inside(string name, params string[] clicks) => PlayerScene.On(name, server =>
    {
        var player = Member(server);
        foreach (var label in clicks) player.Ui.Click(label);
        return player;
    });

    /// <summary>
    /// The guild is founded through the game, and the rest is then written directly to the server.
    /// The restart has to follow those writes, so that the client starts afresh with them in place
    /// before the guild screen opens.
    /// </summary>
    private static TestPlayer Member(TestServer server)
    {
        var setup = PlayerSetup.Veteran();
        setup.Items[Item.GuildStones] = 6400;
        setup.Profile["power"] = 214_268;
        var player = server.Join(setup);
        player.Found(Own);
        AddRivals(server);
        AddMembers(server, Own, Names.Length);
        AddGuildLife(server);
        player.Restart();
        player.GoHome();
        player.GoTo(Feature.Guild);
        return player;
    }

    /// <summary>
    /// Each rival's rows are keyed by its name. The third, Iron Oath at index 2, gets banner 5,
    /// score 1380, join type 2, race value 6400 and nine members.
    /// </summary>
    private static void AddRivals(TestServer server)
    {
        foreach (var (i, guild) in Rivals.Index())
        {
            server.Set($"GUILD/names/{guild}", true);
            server.Set($"GUILD/info/{guild}", new { banner = (i * 2) + 1, score = 1840 - (i * 230) });
            server.Set(
                $"GUILD/infoextra/{guild}",
                new { description = "Friendly and active. We raid every evening!", joinType = i % 3 });
            server.Set($"GUILDRACE/data/{guild}", new { banner = (i * 2) + 1, value = 9400 - (i * 1500) });
            AddMembers(server, guild, Names.Length - i);
        }

        // The scene of race shares opens the first rival, so that one needs members with shares.
        server.FillBoard($"GUILDRACE/data/{Rivals[0]}/members", top: 1500, count: 12);
    }

    /// <summary>
    /// The same people may serve several guilds, since the rows lie under the guild's name. Power
    /// is stored both in the person and under the guild's info, and PowerOf feeds both so that they
    /// agree. A count above Names.Length would run past the names.
    /// </summary>
    private static void AddMembers(TestServer server, string guild, int count)
    {
        foreach (var i in Enumerable.Range(0, count))
        {
            server.Set($"GUILD/data/{guild}/{KeyOf(i)}", Person(i));
            server.Set($"GUILD/info/{guild}/power/{KeyOf(i)}", PowerOf(i));
        }
    }

    private static void AddGuildLife(TestServer server)
    {
        server.Set($"GUILDRACE/data/{Own}", new { banner = 0, value = 5200 });
        server.Set("AGuildinfo/0", "The guild race ends on Tuesday.");
        // The profile behind Astrid's member card. Level 212 and pic 4 are typed by hand and equal
        // what Person(0) computes, so change them together.
        server.Set($"{KeyOf(0).PublicPath}/forshow", new
        {
            name = Names[0],
            level = 212,
            power = PowerOf(0),
            pic = 4,
            bgindex = 7,
            castleindex = 12,
            titleindex = 3,
            guild = Own,
            guildban = 0,
            show0 = 104,
            show1 = 96,
            show2 = 129,
            glow2 = 2,
            show3 = 45,
            show4 = 81,
        });
        // One pass gives each of the first six people a request, a chest and a message. Tiers run
        // from 0 to 4 and start again at 0 with the sixth.
        foreach (var (i, line) in Talk.Index())
        {
            var (sender, name) = (KeyOf(i), Names[i]);
            server.Set($"GUILD/requests/{Own}/{sender}", Person(i));
            server.Set(
                $"GUILD/chests/{Own}/c{i}",
                new { buyerName = name, tier = i % 5, sourceType = i % 2, packIndex = i + 1, time = Now });
            server.Set(
                $"GUILD/messages/{Own}/m{i}",
                new { msg = $"{name}: {line}", pic = i * 9, uid = sender.AccountId });
        }

        // Here msg holds only a name, and raiduid says whose raid it is. In key order "n" comes
        // after "m0" to "m5", which puts this row last.
        server.Set($"GUILD/messages/{Own}/n", new { msg = Names[5], pic = 45, type = 1, raiduid = $"{KeyOf(5)}" });
    }

    /// <summary>
    /// Depends on the index alone, so every helper rebuilds the same key for the same person.
    /// Member 3 becomes "Member3" and 21 x's, 28 characters in all.
    /// </summary>
    private static PlayerKey KeyOf(int member) => new($"Member{member}".PadRight(28, 'x'), "server1");

    /// <summary>
    /// Falls from 912,400 at index 0 to 198,900 at index 10, and would turn negative from index 13
    /// on.
    /// </summary>
    private static int PowerOf(int member) => 912_400 - (member * 71_350);

    /// <summary>
    /// Every third person has logged in just now. The others were last seen i * i * 25 minutes ago:
    /// 25 minutes for index 1, almost 42 hours for index 10.
    /// </summary>
    private static object Person(int i) => new
    {
        name = Names[i],
        level = 212 - (i * 13),
        power = PowerOf(i),
        pic = ((i * 13) + 4) % 80,
        role = i < 2 ? GuildRole.ViceLeader : GuildRole.Member,
        uid = KeyOf(i).AccountId,
        server = KeyOf(i).ServerName,
        lastlogin = Now - (i % 3 == 0 ? 0 : i * i * 1_500_000L),
    };
}
