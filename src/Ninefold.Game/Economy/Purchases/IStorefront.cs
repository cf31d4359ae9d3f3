namespace Ninefold.Game.Economy;

/// <summary>Where a product is paid for.</summary>
public interface IStorefront
{
    /// <summary>Answers a fresh transaction id, or null when the player backs out.</summary>
    Task<string?> Sell(string productId);
}
