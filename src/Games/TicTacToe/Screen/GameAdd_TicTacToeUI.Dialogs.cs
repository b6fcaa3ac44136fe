/*
 * Wraps the shared DialogManager for the rest of the screen: floating messages, the end,
 * difficulty and settings dialogs, and hiding the end dialog before a restart. The callers pass
 * what should happen next as a callback, so the screen carries on from there and not after the
 * call.
 */
using Shell;

namespace GameAdd_TicTacToe;

public sealed partial class GameAdd_TicTacToeUI
{
    private static void Toast(string message, float seconds, bool isMove) =>
        DialogManager.Instance._txtFloating?.OnSetup(message, seconds, isMove);

    private static void ShowEndDialog(string text, DialogEndState state) =>
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
        {
            typeShow = DialogEndTypeShow.None,
            imgShow = null,
            txtShow = [text],
            endState = state,
        }, null);

    private static void ShowDifficulty(Action onSelected) =>
        DialogManager.Instance.ShowDialog(DialogIndex.DialogDifficulty, new DialogDifficultyParam { callBackWhenSelectDone = onSelected }, null);

    private static void ShowSetting(Action onClosed) =>
        DialogManager.Instance.ShowDialog(DialogIndex.DialogSetting, new DialogSettingParam { isMenu = false, callback = onClosed }, null);

    /// <summary>Runs <paramref name="then"/> once the end dialog is hidden, or at once when it is not the dialog up.</summary>
    private static void HideEndDialogThen(Action then)
    {
        var dialogs = DialogManager.Instance;
        // The current dialog is known by its name, hence the nameof. Both branches pass control to
        // the callback, so a restart goes ahead even when no end dialog is up.
        if (dialogs.GetNameCurrentDialog() == nameof(DialogIndex.DialogEnd)) dialogs.HideDialog(DialogIndex.DialogEnd, then);
        else then();
    }
}
