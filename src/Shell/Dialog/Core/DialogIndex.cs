namespace Shell;

/// <summary>The shared dialogs; a value's name is also its template's name and its object's name. There is no 9.</summary>
public enum DialogIndex
{
    DialogDifficulty = 0,
    DialogPause = 1,
    DialogSetting = 2,
    DialogEnd = 3,
    DialogRate = 4,
    DialogRevive = 5,
    /// <summary>The toast; reached through <see cref="DialogManager._txtFloating"/>, never shown by index.</summary>
    DialogFloatingText = 6,
    DialogExit = 7,
    DialogPreviewEnd = 8,
    DialogRewardGeneral = 10,
}
