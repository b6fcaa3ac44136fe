/*
 * Pairs each shared dialog's index with the method that builds its template; the methods are
 * handed over as delegates, so Register itself calls none of them.
 */
using Platform;

namespace Shell;

/// <summary>Registers the shared dialogs' templates at "Dialog/" and each index's name.</summary>
public static class DialogTemplates
{
    public static void Register()
    {
        Add(DialogIndex.DialogDifficulty, DialogDifficultyTemplate.Build);
        Add(DialogIndex.DialogRate, DialogRateTemplate.Build);
        Add(DialogIndex.DialogEnd, DialogEndTemplate.Build);
        Add(DialogIndex.DialogPause, DialogPauseTemplate.Build);
        Add(DialogIndex.DialogSetting, DialogSettingTemplate.Build);
        Add(DialogIndex.DialogRevive, DialogReviveTemplate.Build);
        Add(DialogIndex.DialogPreviewEnd, DialogPreviewEndTemplate.Build);
        Add(DialogIndex.DialogExit, DialogExitTemplate.Build);
        Add(DialogIndex.DialogRewardGeneral, DialogRewardGeneralTemplate.Build);
    }

    /// <summary>
    /// The enum member's name becomes part of the key, so DialogPause registers as
    /// "Dialog/DialogPause", and renaming a member changes its path.
    /// </summary>
    private static void Add(DialogIndex index, Func<SceneObject> build) => Templates.Register(DialogManager.PathPrefix + index, build);
}
