/*
 * Asks the player to confirm a purchase and reports the answer through a task. Sell opens the
 * popup; Confirm ends the task with a new id, and closing without it ends the task with null.
 */
namespace Ninefold.Screens.Economy;

/// <summary>The game's only store: it lists the goods, asks, and takes no payment.</summary>
internal sealed class StorePopup(Navigator nav) : GamePopup, IStorefront
{
    private readonly TaskCompletionSource<string?> outcome = new();
    private Product product = Product.All[0];

    public Task<string?> Sell(string productId)
    {
        product = Product.WithId(productId);
        nav.Open(this);
        return outcome.Task;
    }

    protected override void OnClosed() => outcome.TrySetResult(null);

    protected override Widget Build() => PopupFrame(
        Texts[product.Name],
        Close,
        RewardShower(Session.Economy.Checkout.ContentsOf(product)),
        Text(Texts[PackLabel.NoPayment], 21).Centered(),
        Actions(
            Button(Texts[CommonLabel.Cancel], Close),
            Button(Texts[CommonLabel.Confirm], Complete, ButtonRole.Main).Submits())).Width(680);

    private void Complete()
    {
        // The id must be set before closing: the first result wins, and OnClosed sets null.
        outcome.TrySetResult($"{Guid.NewGuid():N}");
        Close();
    }
}
