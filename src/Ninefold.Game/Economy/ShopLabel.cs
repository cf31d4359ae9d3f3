namespace Ninefold.Game.Economy;

/// <summary>The labels of the shops, in the order of their text files.</summary>
[LabelGroup("17")]
public enum ShopLabel
{
    DiamondShop,
    TicketShop,
    DailyPieces,
    SpecialPieces,
    ArtifactShop,
    CreditShop,
    EmeraldShop,
    ExchangeShop,
    FireOrbShop,
    WildOffers,
    GiftCodes,
    EnterCode,
    Redeem,
    Exchange,
    HoldHint,
    NewOffersDaily,
    RestockedWeekly,
    TokenHint,
    OrbHint,
    WildTradeIn,
    WildBuy,
}
