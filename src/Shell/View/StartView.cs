using System.Numerics;
using Platform;
using Shell.Style;

namespace Shell;

/// <summary>The main menu of mini-games: for now it lists the games of the registry.</summary>
public sealed class StartView : BaseView
{
    public const string NoGamesText = "New games are on their way";
    private const float RowHeight = 96;

    public RectTransform? list;

    protected override void Start()
    {
        if (list is null) return;
        var records = ConfigMgr.Instance._ConfigMiniGame?.GetAllRecord() ?? [];
        if (records.Count == 0) Ui.Label(list.Transform, "NoGames", NoGamesText, FontSizes.Body, Palette.InkSoft);
        for (var i = 0; i < records.Count; i++)
        {
            var row = Ui.Label(list.Transform, $"Game{records[i].Id}", records[i].Title, FontSizes.Body, Palette.Ink);
            Ui.Place(row.RectTransform, new Vector2(0.5f, 1), new Vector2(800, RowHeight), new Vector2(0, -RowHeight * (i + 0.5f)));
        }
    }
}
