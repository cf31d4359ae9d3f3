namespace Ninefold.Screens.Kit;

/// <summary>Things for sale.</summary>
public static class Offers
{
    /// <summary>A name, the goods in a light, a note such as the stock left, and a button.</summary>
    public static FlexWidget OfferCard(
        string title, Widget goods, Widget buy, string? note = null, string? tag = null) =>
        Card(
            Outlined(title, 19).Centered().Height(44),
            Stack(Glow(0x99b99cff).Fill(), goods.Centered()).Pad(0, 4).Grow(),
            note is null ? null : Caption(note, 15).Centered(),
            buy.Height(52).Fill())
            .Gap(6)
            .Pad(12, 14, 12, 10)
            .Pin(tag is null ? null : Tag(tag, 0xffe8404f), Anchor.TopLeft, -5, -6);
}
