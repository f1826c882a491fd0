namespace Vimbrel.Services.Store;

/// <summary>Sells products for money.</summary>
public interface IStore
{
    /// <summary>Raised once for each purchase that the player has gone through with.</summary>
    UiEvent<Product> OnPurchaseComplete { get; }

    IReadOnlyList<Product> Products { get; }

    /// <summary>Asks the player to buy it.</summary>
    void Purchase(Product product);
}
