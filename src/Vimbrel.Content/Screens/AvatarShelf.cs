/*
 * Fills the shop's avatar tab, a hidden grid whose cells come from a template. One
 * SelectionItemHandler is attached to the grid and shared with BuyingAvatars, which also gets the
 * Cell template and the grid's transform as its content. A call of Cell makes a fresh ElementView
 * with its pieces and its tints by state.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Game.FrontEnd.Shop;
using Vimbrel.Game.FrontEnd.Widgets;
using static Vimbrel.Content.Theme.Ui;
using static Vimbrel.Game.FrontEnd.Widgets.ElementView;

namespace Vimbrel.Content.Screens;

/// <summary>The shop's tab of avatars.</summary>
internal static class AvatarShelf
{
    public static GridLayout Build()
    {
        var grid = Grid(5).Filling(16).Hidden();
        var handler = new SelectionItemHandler { serializationKey = "Avatars" };
        return grid.With(handler).With(new BuyingAvatars
        {
            avatarButtonTemplate = new Template("Avatar", Cell),
            content = grid.Transform,
            selectionItemHandler = handler,
        });
    }

    private static ElementView Cell()
    {
        var cell = new ElementView { elementState = ElementState.AvailableToBuy };
        var footer = Box(160, 36,
            Row(Picture("gem", 30).As(out cell.gemImage), Heading("", 24).As(out cell.priceText))
                .Spaced(6).At(Alignment.Center),
            Heading("", 22).At(Alignment.Center).As(out cell.labelText));
        // Shows the constant that BuyingAvatars exposes, so the label follows a change there.
        cell.xpImage = Picture("xp", 32).At(Alignment.TopRight, 6, 6)
            .Holding(Caption($"+{BuyingAvatars.XpPerAvatar}", 14).At(Alignment.Bottom, y: -17));
        var tick = Tick(32).At(Alignment.TopRight, 8, 8).Hidden();

        var content = Column(Picture("avatar-0", 116).As(out cell.iconImage), footer, cell.xpImage, tick).Spaced(4);
        cell.button = Tile("Avatar", null, Color.White, content.Flexible()).Sized(185, 184);
        cell.selfImage = cell.button.Image;
        // Here only the selected state gets an image of its own; the others are told apart by
        // tint.
        cell.stateImages[ElementState.Selected] = tick;
        cell.stateTints[ElementState.Locked] = Palette.Disabled;
        cell.stateTints[ElementState.AvailableToBuy] = Color.White;
        // A fifth of the way from white to blue; the selected state goes two fifths of the way to
        // its own colour.
        cell.stateTints[ElementState.AvailableToSelect] = Color.Lerp(Color.White, Palette.Blue, 0.2f);
        cell.stateTints[ElementState.Selected] = Color.Lerp(Color.White, Palette.Success, 0.4f);
        return cell.button.SceneObject.Add(cell);
    }
}
