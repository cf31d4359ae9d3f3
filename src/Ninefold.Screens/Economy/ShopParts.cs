namespace Ninefold.Screens.Economy;

/// <summary>What the shops' cards have in common.</summary>
internal static class ShopParts
{
    public const float CardHeight = 190;
    public const float SmallTile = 70;
    public const float LargeTile = 120;

    /// <summary>A small card: a name over the goods, and a button.</summary>
    public static FlexWidget GoodsCard(string name, Widget goods, Widget buy, string? stock = null) => Card(
            Outlined(name, 16).Centered().Height(40),
            Stack(Glow(0x99b99cff).Fill(), goods.Centered()).Grow(),
            buy.Height(46).Fill())
        .Gap(3)
        .Pad(8, 4, 8, 8)
        .Pin(stock is null ? null : Tag(stock, Palette.Blue), Anchor.Right, -4, -6);

    extension(Navigator nav)
    {
        public string? LockBelow(int level) =>
            nav.Player.Level < level ? nav.Texts.Format(CommonLabel.UnlocksAtLevel, level) : null;

        public FlexWidget SoldOut() => Button(nav.Texts[CommonLabel.SoldOut], () => { }, enabled: false);

        /// <summary>Shows the price, and rings the till when the purchase goes through.</summary>
        public FlexWidget BuyButton(Reward price, Func<Task<bool>> buy) => PriceButton(
            price,
            async () =>
            {
                if (await buy()) nav.Jukebox.Play(Sfx.Purchase);
            },
            affordable: nav.Player.Inventory.Has(price));

        public FlexWidget BuyButton(Reward price, Func<bool> buy) => nav.BuyButton(price, () => Task.FromResult(buy()));

        /// <summary>The goods' card, with what the player has of them, so that a purchase is seen to arrive.</summary>
        public FlexWidget ItemCard(
            Reward goods, Widget buy, string? stock = null, float tile = SmallTile, AmountText? amounts = null)
        {
            var held = nav.Player.Inventory[goods.Item];
            var owned = Caption(nav.Texts.Format(CommonLabel.Owned, Amounts.Held(goods.Item, held)), 13)
                .OneLine().PunchOn(held);
            var shown = Column(RewardTile(goods, tile, amounts), owned.Centered()).Gap(0).Hug();
            return GoodsCard(nav.Texts[goods.Item], shown, buy, stock);
        }
    }
}
