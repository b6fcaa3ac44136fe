using System.Globalization;
using Platform;
using Shell;

/// <summary>The in-game screen: score, best block, coins, the next-tile preview and the shop panel over the board.</summary>
internal sealed class UiGamePlayCtrl : UICtrl
{
    public Text? _txtScore;
    public Text? bestBlock;
    public Text? coins;
    public Image? nextBlock;
    public Transform? grid;

    protected override void Start()
    {
        // The skill row fills the screen's foot, where a banner would cover it; the end dialog's Replay turns one on.
        AdMgr.Instance.OnBannerView = false;
        SetPrefsValueAndShowOnText();
        if (_txtScore is not null) _txtScore.Value = "0";
        ShowBestBlock(haikhongbontam.GameManager.instance?.NumberBlockBest ?? haikhongbontam.GameManager.DefaultBest);
    }

    public override void SetPrefsValueAndShowOnText()
    {
        ShowSavedSound();
        if (coins is not null) coins.Value = Decimal(haikhongbontam.GameManager.instance?.NumberCoin ?? 0);
    }

    /// <summary>The board ignores taps while a panel of the screen is up.</summary>
    public override void DialogeOpenFun(SceneObject db)
    {
        base.DialogeOpenFun(db);
        if (grid is not null) GamePlayManager.DisableAllColliders(grid);
    }

    public override void DialogeCloseFun(SceneObject db)
    {
        base.DialogeCloseFun(db);
        if (grid is not null) GamePlayManager.OnableAllColliders(grid);
    }

    public void ShowScore(int number)
    {
        if (_txtScore is not null) _txtScore.Value = Decimal(number);
    }

    public void ShowBestBlock(int number)
    {
        if (bestBlock is not null) bestBlock.Value = Decimal(number);
    }

    /// <summary>The preview's picture and the label of its first child.</summary>
    public void ShowNextBlock(int number, Sprite? face)
    {
        if (nextBlock is null) return;
        nextBlock.Sprite = face;
        if (nextBlock.Transform.ChildCount > 0 && nextBlock.Transform.GetChild(0).GetComponent<Text>() is { } label) label.Value = Decimal(number);
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
