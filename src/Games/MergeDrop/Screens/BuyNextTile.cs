/*
 * Sells the uncovered preview against the saved coins; the purchase itself is not saved, so a
 * rebuilt scene starts covered again.
 */
using Platform;

/// <summary>The preview's buy button: once per scene, coins uncover the next tile.</summary>
internal sealed class BuyNextTile : Component
{
    public int coinBuy = 100;
    public Button? button;
    public bool isBuyed;
    /// <summary>The cover over the next-tile preview.</summary>
    public SceneObject? Image;
    public UiGamePlayCtrl? uiGamePlayCtrl;

    protected override void Awake() => button ??= GetComponent<Button>();

    protected override void Start() => AddOnClickEvent();

    private void AddOnClickEvent() => button?.OnClick.AddListener(BuyTileNext);

    public void BuyTileNext()
    {
        // Exactly 100 coins are enough and leave 0; a second call after a purchase charges
        // nothing.
        if (isBuyed || haikhongbontam.GameManager.instance is not { } settings || settings.NumberCoin - coinBuy < 0) return;
        settings.SetNumberCoin(settings.NumberCoin - coinBuy);
        // Comes after the coins are stored, so the screen refreshes from the reduced amount.
        uiGamePlayCtrl?.SetPrefsValueAndShowOnText();
        Image?.SetActive(false);
        isBuyed = true;
        if (button is not null) button.SceneObject.SetActive(false);
    }
}
