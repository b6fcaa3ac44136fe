/*
 * Builds the shop panel once as a tree of UI objects and returns its root hidden. The root carries
 * two components: a UiMainMenuCtrl that owns the labels and sound faces, and a ShopManager that
 * handles purchases. A buy button calls the ShopManager, which changes the saved counts and then
 * asks the UiMainMenuCtrl to rewrite its labels and those of the in-game screen. Both components
 * must therefore exist before the rows and buttons are wired to them.
 */
using System.Numerics;
using Platform;
using Shell.Style;

/// <summary>The shop panel over the board: coins, the three skills for sale with their counts, free coins, the game's sound switch and Close.</summary>
internal static class MergeDropShop
{
    private const float RowHeight = 170;

    public static SceneObject Build(Transform canvas, UiGamePlayCtrl gamePlay)
    {
        var root = Ui.Node("ShopPanel", canvas).SceneObject;
        Ui.Fill(root.Transform, "Scrim", Palette.Scrim);
        var card = Ui.Panel(root.Transform, "Card", Palette.Surface);
        Ui.Place(card.Rect, Widgets.Middle, new Vector2(900, 1220));
        var face = card.Face.Transform;
        var screen = root.AddComponent<UiMainMenuCtrl>();
        screen.gamePlay = gamePlay;
        var shop = root.AddComponent<ShopManager>();
        shop.uiMainMenuCtrl = screen;

        Widgets.Label(face, "Title", "SHOP", FontSizes.Title, Palette.Ink, Widgets.Top, new Vector2(800, 120), new Vector2(0, -100));
        Widgets.Picture(face, "CoinIcon", MergeDropArt.CoinIcon, Widgets.Top, new Vector2(64), new Vector2(-90, -220), Palette.Warning);
        // The "0" only holds the place until SetPrefsValueAndShowOnText writes the saved number;
        // the same goes for the count in each row.
        screen.coins = Widgets.Label(face, "Coins", "0", FontSizes.Heading, Palette.Ink, Widgets.Top, new Vector2(260, 80), new Vector2(40, -220));

        // Each price is read from the ShopManager here and drawn once, while a purchase reads the
        // field again when pressed. A price changed after Build would be charged but not shown.
        screen.hammerCount = Row(face, "Hammer", MergeDropArt.HammerIcon, Palette.Accent, shop.coinBuyHammer, 0, shop.BuyItemHammer);
        screen.bombCount = Row(face, "Bomb", MergeDropArt.BombIcon, Palette.Danger, shop.coinBuyBomb, 1, shop.BuyItemBomb);
        screen.doublingCount = Row(face, "Double", MergeDropArt.DoubleIcon, Palette.Positive, shop.coinBuyX2, 2, shop.BuyItemX2);

        var free = Widgets.Pill(face, "BtnMoreCoins", "+1000 coins", Palette.Warning, Widgets.Top, new Vector2(460, 110), new Vector2(0, -880));
        free.OnClick.AddListener(shop.BuyMoreCoin);

        var sound = Widgets.IconButton(face, "BtnSound", MergeDropArt.Speaker(true), Palette.Accent, Widgets.Bottom, new Vector2(-200, 130), out var onIcon, 130);
        screen.EnableMusic = onIcon.SceneObject;
        // Both speaker pictures sit on the one button, and ShowMusicFaces keeps just one of them
        // active. The size works out at 130 * 0.52 = 67.6.
        screen.DisableMusic = Widgets.Picture(sound.Transform, "IconOff", MergeDropArt.Speaker(false), Widgets.Middle, new Vector2(130 * 0.52f), Vector2.Zero).SceneObject;
        sound.OnClick.AddListener(screen.ToggleUiMusic);
        var close = Widgets.Pill(face, "BtnCloseShop", "Close", Palette.Accent, Widgets.Bottom, new Vector2(300, 110), new Vector2(160, 130));
        // Closing goes through the in-game screen because its override also turns the board's
        // colliders back on; the shop screen's inherited version would only hide the panel.
        close.OnClick.AddListener(() => gamePlay.DialogeCloseFun(root));

        root.SetActive(false);
        return root;
    }

    /// <summary>One skill for sale: its icon, name and count, and a price button that buys one.</summary>
    private static Text Row(Transform face, string name, Sprite icon, Color color, int price, int index, Action buy)
    {
        // Rows step downwards by RowHeight: index 0 lies at -370, 1 at -540 and 2 at -710. A
        // fourth row would land at -880, where the free coins button is.
        var y = -370 - index * RowHeight;
        var badge = Ui.Panel(face, name + "Badge", color, 55);
        Ui.Place(badge.Rect, Widgets.Top, new Vector2(110), new Vector2(-330, y));
        Widgets.Picture(badge.Face.Transform, "Icon", icon, Widgets.Middle, new Vector2(64), Vector2.Zero);
        Widgets.Label(face, name + "Name", name, FontSizes.Body, Palette.Ink, Widgets.Top, new Vector2(300, 60), new Vector2(-110, y + 22));
        var count = Widgets.Label(face, name + "Count", "0", FontSizes.Caption, Palette.InkSoft, Widgets.Top, new Vector2(300, 44), new Vector2(-110, y - 30));
        // The pill gets an empty caption because the coin picture and the price are laid side by
        // side on its face below.
        var button = Widgets.Pill(face, "BtnBuy" + name, "", Palette.Warning, Widgets.Top, new Vector2(230, 96), new Vector2(270, y));
        Widgets.Picture(button.TargetGraphic!.Transform, "CoinIcon", MergeDropArt.CoinIcon, Widgets.Middle, new Vector2(44), new Vector2(-56, 0));
        Widgets.Label(button.TargetGraphic.Transform, "Price", price.ToString(System.Globalization.CultureInfo.InvariantCulture), FontSizes.Body,
            Palette.OnAccent, Widgets.Middle, new Vector2(140, 70), new Vector2(26, 0));
        button.OnClick.AddListener(buy);
        return count;
    }
}
