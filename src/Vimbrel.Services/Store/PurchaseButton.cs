namespace Vimbrel.Services.Store;

/// <summary>Makes its object's button sell one product. The button is off if the store does not have it.</summary>
public sealed class PurchaseButton(IStore store, string productId) : Behaviour
{
    public UiEvent<Product> OnProductFetched { get; } = new();

    protected override void OnCreate()
    {
        var button = Get<Button>();
        if (store.Products.FirstOrDefault(product => product.Id == productId) is { } product)
        {
            button.OnClick.AddListener(() => store.Purchase(product));
            OnProductFetched.Invoke(product);
        }
        else
        {
            button.Interactable = false;
        }
    }
}
