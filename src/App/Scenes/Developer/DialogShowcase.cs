using System.Numerics;
using Platform;
using Shell;
using Shell.Style;

namespace App.Scenes.Developer;

/// <summary>
/// Developer scenes (reached with --scene only), one per shared dialog, each showing its dialog over a stand-in game
/// board, and one of the main menu with every game of the registry. Started on their own they bring the few shell
/// services the dialogs use; after the app's start-up they use the app's own.
/// </summary>
public static class DialogShowcase
{
    public const int FirstBuildIndex = 950;
    public const string MenuName = "DevMenu";

    /// <summary>The dialog scenes: name, dialog and the record it is shown with.</summary>
    public static readonly IReadOnlyList<(string Name, DialogIndex Index, Func<DialogParam> Param)> Dialogs =
    [
        ("DevDialogEnd", DialogIndex.DialogEnd, () => new DialogEndParam
        {
            endState = DialogEndState.WinNext, typeShow = DialogEndTypeShow.ScoreAndBestScore, txtShow = ["120", "340"],
        }),
        ("DevDialogPause", DialogIndex.DialogPause, () => new DialogPauseParam { _IsContainDifficulty = true }),
        ("DevDialogSetting", DialogIndex.DialogSetting, () => new DialogSettingParam { isMenu = false }),
        ("DevDialogRevive", DialogIndex.DialogRevive, () => new DialogReviveParam()),
        ("DevDialogDifficulty", DialogIndex.DialogDifficulty, () => new DialogDifficultyParam()),
        ("DevDialogRate", DialogIndex.DialogRate, () => new DialogRateParam()),
        ("DevDialogExit", DialogIndex.DialogExit, () => new DialogParam()),
        ("DevDialogPreviewEnd", DialogIndex.DialogPreviewEnd, () => new DialogPreviewEndParam { _Text = "Level complete!", _time = 30 }),
    ];

    public static SceneTable AddTo(SceneTable table)
    {
        for (var i = 0; i < Dialogs.Count; i++)
        {
            var (name, index, param) = Dialogs[i];
            table.Add(name, FirstBuildIndex + i, _ => BuildDialogScene(index, param()));
        }
        return table.Add(MenuName, FirstBuildIndex + Dialogs.Count, _ => BuildMenuScene());
    }

    private static void BuildDialogScene(DialogIndex index, DialogParam param)
    {
        var dialogs = DevScene.StandInShell();
        Backdrop();
        new SceneObject("Showcase").AddComponent<ShowcaseDialog>().Show(dialogs, index, param);
    }

    private static void BuildMenuScene()
    {
        DevScene.StandInShell();
        Camera.Create().BackgroundColor = Palette.Background;
        var canvas = Ui.Canvas("MenuCanvas", null, 0);
        var menu = StartViewTemplate.Build();
        menu.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        var view = menu.GetComponent<StartView>()!;
        var registry = new ConfigMiniGame();
        if (Resources.LoadText(ConfigMgr.RegistryName) is { } table) registry.ImportData(table);
        view.BuildGrid(registry.GetAllRecord());
        // Every game is shown for the picture, but only those with a scene launch: the real menu offers no other.
        foreach (var button in view.GameButtons)
            if (World.Current.SceneTable.Find(button.SceneName) is null) button._btnMiniGame?.OnClick.RemoveAllListeners();
        view.OnShow(null);
    }

    /// <summary>A stand-in game screen: a board of tiles with a few marks on it, under the dialog.</summary>
    private static void Backdrop()
    {
        Camera.Create().BackgroundColor = Palette.Background;
        var canvas = Ui.Canvas("GameCanvas", null, 0);
        Ui.Fill(canvas.Transform, "Background", Palette.Background);
        var title = Ui.Label(canvas.Transform, "Title", "Tic Tac Toe", FontSizes.Title, Palette.Ink);
        Ui.Place(title.RectTransform, new Vector2(0.5f, 1), new Vector2(900, 140), new Vector2(0, -180));
        string[] marks = ["X", "O", "", "", "X", "O", "O", "", "X"];
        for (var i = 0; i < marks.Length; i++)
        {
            var tile = Ui.Panel(canvas.Transform, $"Tile{i}", Palette.Surface);
            Ui.Place(tile.Rect, new Vector2(0.5f, 0.5f), new Vector2(280), new Vector2((i % 3 - 1) * 310, (1 - i / 3) * 310));
            if (marks[i].Length > 0) Ui.Label(tile.Face.Transform, "Mark", marks[i], 180, marks[i] == "X" ? Palette.Accent : Palette.Danger);
        }
    }

    /// <summary>Shows the dialog once the scene runs, and hides it when the scene goes, so it does not stay over the next one.</summary>
    private sealed class ShowcaseDialog : Component
    {
        private DialogManager? dialogs;
        private DialogIndex index;

        public void Show(DialogManager manager, DialogIndex shown, DialogParam param)
        {
            dialogs = manager;
            index = shown;
            manager.ShowDialog(shown, param, null);
        }

        protected override void OnDestroy()
        {
            if (dialogs.Alive() && dialogs.GetNameCurrentDialog() == index.ToString()) dialogs.HideDialog(index, null);
        }
    }
}
