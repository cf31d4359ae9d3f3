namespace Ninefold.Game.Guilds;

/// <summary>Founding a guild. The banner and join type chosen last are kept while the game runs.</summary>
public sealed class GuildFounding(Player player, GuildMembership membership)
{
    private const string DefaultDescription = "Welcome!";

    public int Banner { get; set; }

    public GuildJoinType JoinType { get; set; }

    public async Task<bool> Found(string name, string description)
    {
        var price = GuildRules.FoundingPrice;
        if (!player.Inventory.Require(price)) return false;
        if (!GuildRules.IsNameSized(name)) return player.Notices.Refuse(Message.GuildNameEmpty);
        if (!TreeKey.IsValid(name)) return player.Notices.Refuse(GuildLabel.BadNameLetters);
        if (description.Length > GuildRules.MaxDescriptionLength)
            return player.Notices.Refuse(GuildLabel.DescriptionTooLong);

        if (description.Length == 0) description = DefaultDescription;
        var charter = new { name, description, banner = Banner, joinType = JoinType };
        if (await player.AskGuild("createGuild", charter) is not { } answer) return false;
        if (answer.Reason == GuildRefusal.NameTaken) return player.Notices.Refuse(Message.GuildNameTaken);
        if (!answer.IsSuccess) return player.Notices.Refuse(Message.NotEnoughDiamonds);

        // The server has taken the price too, but the next total written from here would give it back.
        player.Inventory.AddUnreported(price.Item, -price.Amount);
        await membership.Enter(name);
        return true;
    }
}
