namespace Ninefold.Game.Raids;

/// <summary>The room that the player is in, mirrored from the cloud. Its id is the host's player key.</summary>
public sealed class RaidRoom(Player player)
{
    public const int Capacity = 3;

    private const int ShortestId = 11;

    private string? id;
    private Scheduler? subscription;

    // The host raises a counter at each start. Null until the first snapshot, which only records it.
    private int? starts;

    /// <summary>Raised for a guest, each time that the host starts a fight.</summary>
    public event Action? HostStarted;

    public event Action? Entered;

    public event Action? Left;

    public bool IsEntered => id is not null;

    public bool IsHost => id == OwnKey;

    public bool IsGuest => IsEntered && !IsHost;

    /// <summary>In the order of their keys, which is the same for everybody.</summary>
    public IReadOnlyList<RaidSeat> Seats { get; private set; } = [];

    public RaidSeat? OwnSeat => Seats.FirstOrDefault(seat => seat.Key == OwnKey);

    public bool AreGuestsReady => Seats.All(seat => seat.IsReady || IsHostSeat(seat));

    private string OwnKey => $"{player.Key}";

    private TreeRef Raids => player.Cloud.At("raid");

    private string OwnState => $"state/{OwnKey}";

    private string OwnEntry => EntryIn(id, OwnKey);

    public bool IsHostSeat(RaidSeat seat) => seat.Key == id;

    /// <summary>A host takes the whole room along.</summary>
    public async Task<bool> Leave() => !IsEntered || await player.RunOnline(async () =>
    {
        if (!IsEntered) return;

        await Move(new() { [IsHost ? $"room/{id}" : OwnEntry] = null, [OwnState] = null });
        Exit();
    });

    public async Task<bool> Kick(RaidSeat guest) => IsHost && !IsHostSeat(guest) && await player.RunOnline(async () =>
    {
        await Raids.At(EntryIn(OwnKey, guest.Key)).Remove();
        player.Requests.Send(Raids.At($"state/{guest.Key}").Remove());
    });

    /// <summary>Goes back into the room that the game was closed in, if any. Fails with the cloud.</summary>
    internal async Task Rejoin()
    {
        var state = await Raids.At(OwnState).Read();
        if (!state.Exists || IsEntered) return;

        var players = await PlayersOf(state.AsText());
        if (players.Child(OwnKey).Exists) Enter(state.AsText(), players.Children.Select(RaidSeat.Read));
        else player.Requests.Send(Raids.At(OwnState).Remove());
    }

    /// <summary>Fails with the cloud.</summary>
    internal async Task Create(RaidSeat host)
    {
        var room = Snapshot.Of(new { battle = 1 }).With($"players/{OwnKey}", host.Entry(player.Key));
        await Move(new() { [$"room/{OwnKey}"] = room, [OwnState] = OwnKey });
        Enter(OwnKey, [host]);
        starts = 1;
    }

    /// <summary>Answers why not, or null once the player has a seat. Fails with the cloud.</summary>
    internal async Task<Message?> Join(string room)
    {
        if (room == id) return null;

        var players = await PlayersOf(room);
        var others = players.Children.Where(entry => entry.Key != OwnKey).Select(RaidSeat.Read).ToList();
        if (others.Count == 0) return Message.RaidRoomGone;
        if (others.Count >= Capacity) return Message.RaidRoomFull;

        var guest = RaidSeat.Of(player, hero: null);
        var changes = new Dictionary<string, object?>
        {
            [EntryIn(room, OwnKey)] = guest.Entry(player.Key),
            [OwnState] = room,
        };
        if (IsEntered) changes[OwnEntry] = null;
        try
        {
            await Move(changes);
        }
        catch (CloudException failure) when (failure.Error == CloudError.PermissionDenied)
        {
            // Somebody else was quicker: another guest, or the host in closing the room.
            return (await PlayersOf(room)).Exists ? Message.RaidRoomFull : Message.RaidRoomGone;
        }

        Enter(room, [.. others, guest]);
        return null;
    }

    internal void Field(RaidSeat own)
    {
        ChangeOwnSeat(seat => seat with { Hero = own.Hero });
        player.Requests.Send(Raids.At(OwnEntry).Update(own.HeroFields()));
    }

    internal void SetReady(bool isReady)
    {
        ChangeOwnSeat(seat => seat with { IsReady = isReady });
        player.Requests.Send(Raids.At($"{OwnEntry}/ready").Set(isReady ? 1 : null));
    }

    /// <summary>Sends the guests into the fight. They have to be ready anew for the next.</summary>
    internal void SignalStart()
    {
        var changes = Seats.ToDictionary(seat => $"players/{seat.Key}/ready", object? (_) => null);
        changes["battle"] = starts = (starts ?? 0) + 1;
        Seats = [.. Seats.Select(seat => seat with { IsReady = false })];
        player.Requests.Send(Raids.At($"room/{id}").Update(changes));
    }

    private static string EntryIn(string? room, string key) => $"room/{room}/players/{key}";

    private async Task<Snapshot> PlayersOf(string room) => room.Length >= ShortestId && TreeKey.IsValid(room)
        ? await Raids.At($"room/{room}/players").Read()
        : Snapshot.Empty;

    // The listener rests meanwhile, or it would take the player's own going for being sent away.
    private async Task Move(Dictionary<string, object?> changes)
    {
        subscription?.Dispose();
        try
        {
            await Raids.Update(changes);
        }
        catch (CloudException) when (IsEntered)
        {
            Listen();
            throw;
        }
    }

    private void Enter(string room, IEnumerable<RaidSeat> seats)
    {
        (id, starts) = (room, null);
        Seats = [.. seats.OrderBy(seat => seat.Key, StringComparer.Ordinal).Take(Capacity)];
        Listen();
        Entered?.Invoke();
    }

    private void Exit()
    {
        subscription?.Dispose();
        (id, Seats) = (null, []);
        Left?.Invoke();
    }

    private void Listen()
    {
        subscription = player.Scheduler.CreateChild();
        subscription.Own(Raids.At($"room/{id}").Listen(Mirror));
    }

    private void Mirror(Snapshot room)
    {
        Seats = [.. room["players"].Children.Take(Capacity).Select(RaidSeat.Read)];
        if (OwnSeat is null)
        {
            if (IsGuest) player.Notices.Post(new RaidRoomLostNotice());
            player.Requests.Send(Raids.At(OwnState).Remove());
            Exit();
        }
        else if (room["battle"] is { Exists: true } counter)
        {
            var hasStarted = IsGuest && starts is not null && starts != counter.AsInt();
            starts = counter.AsInt();
            if (hasStarted) HostStarted?.Invoke();
        }
    }

    private void ChangeOwnSeat(Func<RaidSeat, RaidSeat> change) =>
        Seats = [.. Seats.Select(seat => seat.Key == OwnKey ? change(seat) : seat)];
}
