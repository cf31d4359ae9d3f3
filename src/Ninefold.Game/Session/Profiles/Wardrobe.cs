/*
 * Changes the profile's look through the player's Cosmetics rows and its name through the cloud.
 * Picks of a picture, castle or background meet in Choose, which reports a tutorial goal or shows
 * why the pick was refused. Buy only unlocks, so wearing a purchase takes a separate Choose call.
 * Rename puts a price around TryStoreName, which Newcomer calls directly for the first name.
 */
namespace Ninefold.Game.Session;

/// <summary>Changing what the profile shows: its name, picture, castle, background and title.</summary>
public sealed class Wardrobe(Player player)
{
    public const int MaxNameLength = 16;

    private const int GiftBackground = 41;

    private readonly Stored<bool> freeRenameUsed = player.Record.Flag("freechance");
    private readonly Stored<int> pendingBackgroundGift = player.Record.Int("opboss");

    /// <summary>Of a castle or a background.</summary>
    public static Reward Price { get; } = new(Item.UnderworldTickets, 10);

    /// <summary>
    /// Worked out at each read: 0 tickets until freeRenameUsed is set, 50 from then on.
    /// </summary>
    public Reward RenamePrice => new(Item.UnderworldTickets, freeRenameUsed ? 50 : 0);

    private Profile Profile => player.Profile;

    public void ChoosePicture(int picture) =>
        Choose(Profile.Pictures, picture, Message.PictureLocked, TutorialGoal.ChangePicture);

    public void ChooseCastle(int castle) =>
        Choose(Profile.Castles, castle, Message.CastleLocked, TutorialGoal.ChangeCastle);

    public void ChooseBackground(int background) =>
        Choose(Profile.Backgrounds, background, Message.BackgroundLocked, TutorialGoal.ChangeBackground);

    /// <summary>
    /// Titles have no tutorial goal, so this bypasses the shared Choose.
    /// </summary>
    public void ChooseTitle(int title)
    {
        if (!Profile.Titles.Choose(title)) player.Notices.Show(CommonLabel.Locked);
    }

    public bool BuyCastle(int castle) => Buy(Profile.Castles, castle);

    public bool BuyBackground(int background) => Buy(Profile.Backgrounds, background);

    public async Task<bool> Rename(string name)
    {
        var price = RenamePrice;
        if (!player.Inventory.Require(price) || !await TryStoreName(name)) return false;

        // Settled only after the name is stored, so a taken name or failed request costs neither
        // tickets nor the free rename.
        if (freeRenameUsed) player.Inventory.Add(price.Item, -price.Amount);
        else freeRenameUsed.Value = true;
        player.Notices.Show(Message.NameChanged);
        return true;
    }

    /// <summary>Hands over the background that an operator may have left for this player.</summary>
    public void CollectGift()
    {
        // Any value from 1 up gives the same background, number 41, the last of the 42.
        if (pendingBackgroundGift < 1) return;
        pendingBackgroundGift.Value = 0;
        Profile.Backgrounds.Unlock(GiftBackground);
    }

    internal async Task<bool> TryStoreName(string name)
    {
        if (string.IsNullOrWhiteSpace(name)) return player.Notices.Refuse(Message.NameEmpty);

        var publicName = player.Cloud.At($"{player.Key.PublicPath}/forshow/name");
        var isTaken = false;
        // A false from Run ends here without a notice of its own; a taken name comes back through
        // isTaken instead.
        if (!await player.Requests.Run(async () => isTaken = !await Claim(publicName, name))) return false;
        if (isTaken) return player.Notices.Refuse(ProfileLabel.NameTaken);
        Profile.Name = name;
        player.PublishSummary();
        return true;
    }

    // The server refuses only a name that another player of this game server holds. As a transaction, its refusal
    // is an answer rather than a write that the game got wrong.
    private static async Task<bool> Claim(TreeRef publicName, string name)
    {
        try
        {
            await publicName.Transact(_ => name);
            return true;
        }
        catch (CloudException refusal) when (refusal.Error == CloudError.PermissionDenied)
        {
            // Other cloud errors miss the filter and pass on to the Run in TryStoreName.
            return false;
        }
    }

    /// <summary>
    /// Picking the number already worn succeeds too, and adds to the goal again.
    /// </summary>
    private void Choose(Cosmetics cosmetics, int number, Message locked, TutorialGoal goal)
    {
        if (cosmetics.Choose(number)) player.Reports.Tutorial.Add(goal);
        else player.Notices.Show(locked);
    }

    private bool Buy(Cosmetics cosmetics, int number)
    {
        // Ownership is tested first, so an owned number is never paid for twice.
        if (cosmetics.Owns(number) || !player.Inventory.TrySpend(Price)) return false;
        cosmetics.Unlock(number);
        return true;
    }
}
