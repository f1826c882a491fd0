/*
 * Purchase holds one product pending and shows it on the sheet; Confirm and Cancel both clear it
 * and hide the sheet, but only Confirm raises OnPurchaseComplete.
 */
namespace Vimbrel.Services.Store;

/// <summary>A store that takes no money: a purchase is a sheet to confirm or cancel.</summary>
public sealed class DesktopStore : Component, IStore
{
    public SceneObject sheet = null!;
    public Label titleText = null!;
    public Label priceText = null!;

    private Product? pending;

    public UiEvent<Product> OnPurchaseComplete { get; } = new();

    public IReadOnlyList<Product> Products => Catalogue.Products;

    public void Purchase(Product product)
    {
        // A call made before the player answers replaces the earlier product, which then raises no
        // event.
        pending = product;
        titleText.Text = product.LocalizedTitle;
        priceText.Text = product.LocalizedPrice;
        sheet.SetActive(true);
    }

    public void Confirm()
    {
        var product = pending;
        // Clears before listeners run, so that a purchase started by one keeps its sheet.
        Cancel();
        if (product is not null)
        {
            OnPurchaseComplete.Invoke(product);
        }
    }

    public void Cancel()
    {
        pending = null;
        sheet.SetActive(false);
    }
}
