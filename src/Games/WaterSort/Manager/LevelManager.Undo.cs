using Platform;
using Shell;

namespace GameAdd_WaterSort;

public sealed partial class LevelManager
{
    public const string TextNoMove = "No move yet!";
    public const string TextRewardNotReady = "Reward Video Not Ready! Please try again later.";
    private bool _undoAfterPour;

    /// <summary>Each undo takes back one pour for one rewarded ad; a tap during a pour is ignored.</summary>
    public void OnClickUndo()
    {
        if (CurrentState != State.Playing || IsTransfer) return;
        if (_undoStack.Count == 0)
        {
            Toast(TextNoMove);
            return;
        }
        AdMgr.Instance.OnRewardView(OnUndoRewarded, () => Toast(TextRewardNotReady));
    }

    /// <summary>A reward that arrives while a pour runs is kept until that pour has ended, so no segment is edited mid-animation.</summary>
    private void OnUndoRewarded()
    {
        if (!this.Alive() || CurrentState != State.Playing) return;
        if (IsTransfer) _undoAfterPour = true;
        else TakeBackLastPour();
    }

    private void TakeBackLastPour()
    {
        if (_undoStack.Count == 0) return;
        _holders.FirstOrDefault(h => h.IsPending)?.ClearPending();
        var move = _undoStack.Pop();
        var from = move.FromHolder;
        if (from.TopLiquid is not { } fromTop || fromTop.GroupId != move.GroupIDForm) from.AddLiquid(move.GroupIDForm, move.ValueFrom);
        else fromTop.Value = move.ValueFrom;
        var to = move.ToHolder;
        if (move.ValueTo > 0 && to.TopLiquid is { } toTop) toTop.Value = move.ValueTo;
        else to.RemoveLiquidTop();
    }

    internal static void Toast(string message) => DialogManager.Instance._txtFloating?.OnSetup(message, -1, true);
}
