using Vimbrel.Services.Store;

namespace Vimbrel.Game.FrontEnd.Shop;

/// <summary>The labels of a purchase button.</summary>
public sealed class IAPButtonView : Component
{
    /// <summary>A store may add the application's name to each title.</summary>
    private const string ApplicationSuffix = " (Vimbrel : Fandaro)";

    public Label? title;
    public Label? price;

    public void OnProductFetched(Product product)
    {
        title?.Text = product.LocalizedTitle.Replace(ApplicationSuffix, "");
        price?.Text = product.LocalizedPrice;
    }
}
