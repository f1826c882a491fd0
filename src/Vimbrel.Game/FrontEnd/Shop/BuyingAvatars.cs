/*
 * Builds one shop cell for each avatar picture and lets SelectionItemHandler run the buying and
 * selecting. OnEnable gives the handler the gem wallet and callbacks, adds the cells, and then has
 * it restore the saved states. From then on the handler decides what a click does, while the
 * callbacks here change the cell's look, store the chosen avatar and reward a purchase with XP.
 */
using System.Globalization;
using Vimbrel.Game.FrontEnd.Widgets;
using Vimbrel.Game.Player;
using Vimbrel.Toolkit.Panels;
using Vimbrel.Toolkit.SceneObjects;
using static Vimbrel.Game.FrontEnd.Widgets.ElementView;

namespace Vimbrel.Game.FrontEnd.Shop;

/// <summary>Sells the profile's avatars for gems. Its cells are made anew whenever it is enabled.</summary>
public sealed class BuyingAvatars : Behaviour
{
    public const int XpPerAvatar = 50;

    public Template avatarButtonTemplate = null!;
    public Transform content = null!;
    public SelectionItemHandler selectionItemHandler = null!;

    protected override void OnEnable()
    {
        content.DestroyAllChildren();
        // This empties the handler's list, so it must come before the first AddElementView. The
        // handler refuses a purchase only when the price is above the gem count, so 20 gems buy a
        // 20-gem avatar.
        selectionItemHandler.RegisterCallbacks(
            getCurrencyCount: () => Economy.Instance.GetCurrency(Economy.Currency.Gem),
            notEnoughCurrency: () => PopupMessage.Instance.Show("Not Enough Gems"),
            deductCurrency: price => Economy.Instance.SpendCurrency(Economy.Currency.Gem, (int)price),
            OnItemInit,
            OnItemBought);

        var profile = PlayerProfile.Instance;
        foreach (var (index, picture) in profile.playerDefaultData.avatarSprites.Index())
        {
            var cell = SceneObject.Spawn(avatarButtonTemplate, content).Get<ElementView>();
            cell.Id = $"Avatar {index}";
            cell.iconImage.Sprite = picture;
            cell.price = profile.GetAvatarPrice(index);
            // The state callbacks are set before the cell is handed over, so that they are in
            // place when Initialize sets the states.
            cell.stateCallbacks[ElementState.AvailableToBuy] = () => OnItemAvailableToBuy(cell);
            cell.stateCallbacks[ElementState.AvailableToSelect] = () => OnItemAvailableToSelect(cell);
            cell.stateCallbacks[ElementState.Selected] = () => OnItemSelected(cell);
            selectionItemHandler.AddElementView(cell);
        }

        // The profile's avatar is only the default here: a saved list that selects another cell
        // wins.
        selectionItemHandler.Initialize(profile.CurrentPlayerAvatar);
    }

    private static void OnItemInit(ElementView cell) => OnItemAvailableToBuy(cell);

    private static void OnItemAvailableToBuy(ElementView cell) => Present(cell, isForSale: true, label: "");

    private static void OnItemAvailableToSelect(ElementView cell) => Present(cell, isForSale: false, "Select");

    private static void OnItemSelected(ElementView cell)
    {
        Present(cell, isForSale: false, "Selected");
        // The handler numbers cells in the order they are added, which is the order of
        // avatarSprites, so the index fits both.
        PlayerProfile.Instance.SetAvatarIndex(cell.indexInList);
    }

    private static void OnItemBought(ElementView cell)
    {
        PopupMessage.Instance.Show($"{cell.Id} Unlocked!");
        PlayerProfile.Instance.GainXP(XpPerAvatar);

        // The cell's new state goes to disk at once, so its price must too.
        Economy.Instance.SaveToStorage();
    }

    private static void Present(ElementView cell, bool isForSale, string label)
    {
        cell.priceText.Text = isForSale ? cell.price.ToString(CultureInfo.InvariantCulture) : "";
        cell.gemImage.SceneObject.SetActive(isForSale);
        cell.xpImage.SceneObject.SetActive(isForSale);
        cell.labelText.Text = label;
    }
}
