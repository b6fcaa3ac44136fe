/*
 * Carries a shot from rest to the next turn. OnCheckComplete has ShotJudge update the match, shows
 * the new counters, puts the queen and message right, and then follows the verdict to the same
 * shooter, the other shooter, the revive dialog or the end dialog. Both ways of continuing pass
 * through ClearShot, so a new shot starts with empty counts and a reset rest watch.
 */
using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_Carrom;

public sealed partial class CarromMgr
{
    /// <summary>Judges the shot just at rest and carries out the verdict.</summary>
    public void OnCheckComplete()
    {
        // Judge reads the shooter's index from the match, so it is set first; index 0 is
        // _player_1.
        Match.Shooter = _currentStriker == _player_1 ? 0 : 1;
        var outcome = ShotJudge.Judge(Match, new ShotReport(_numberWhite, _numberBlack, _isPlayerDeath));
        // Judge has changed hearts, coins and queen in the match, so the display is refreshed
        // before a dialog can open.
        ShowCounters();
        if (outcome.QueenBack) ReturnQueen();
        if (outcome.Message == QueenMessage.Show) MenuCarrom.Instance.OnMessageText(true, ShotJudge.QueenText);
        else if (outcome.Message == QueenMessage.Hide) MenuCarrom.Instance.OnMessageText(false, "");
        switch (outcome.Next)
        {
            case NextShot.SameShooter: OnReloadTurn(); break;
            case NextShot.OtherShooter: OnSwitchTurn(); break;
            case NextShot.Revive: OfferRevive(); break;
            // End is never null here: Judge supplies a MatchEnd wherever it returns NextShot.End.
            default: OnShowComplete(outcome.End!.Value); break;
        }
    }

    /// <summary>The same player shoots again; a queen waiting to be covered stays pocketed.</summary>
    public void OnReloadTurn()
    {
        // Left set, this flag would make the next shot count as a foul too.
        _isPlayerDeath = false;
        ClearShot();
        _currentStriker?.OnShow();
    }

    public void OnSwitchTurn()
    {
        _isPlayerDeath = false;
        ClearShot();
        // The flip comes before the choice, so the first call of a match inverts the draw made in
        // Start: a drawn true lets the top player begin.
        playerBottomFirst = !playerBottomFirst;
        var (shooter, waiting) = playerBottomFirst ? (_player_1, _player_2) : (_player_2, _player_1);
        MenuCarrom.Instance.OnShowFloatingText(playerBottomFirst
            ? _isAI ? "Your Turn" : "Player 1 Turn"
            : _isAI ? "Opponent Turn" : "Player 2 Turn");
        _currentStriker = shooter;
        _currentRigid = shooter.Body;
        Match.Shooter = shooter == _player_1 ? 0 : 1;
        waiting.OnHide();
        shooter.OnShow();
    }

    public void OnShowComplete(MatchEnd end)
    {
        // Stops Update from judging anything more behind the dialog.
        IsOver = true;
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
        {
            typeShow = DialogEndTypeShow.None,
            endState = end.State,
            txtShow = [end.Text],
            imgShow = null,
        }, null);
    }

    /// <summary>
    /// Play pauses until the dialog answers. Accepting restores the hearts and marks the revive as
    /// used, so the next time the hearts run out the match ends.
    /// </summary>
    private void OfferRevive() =>
        DialogManager.Instance.ShowDialog(DialogIndex.DialogRevive, new DialogReviveParam
        {
            _callbackDone = () =>
            {
                ShotJudge.Revive(Match);
                ShowCounters();
                OnReloadTurn();
            },
            _callbackCancel = () => OnShowComplete(ShotJudge.Forfeit(Match)),
        }, null);

    /// <summary>
    /// Clears only what belongs to one shot; the totals stay in Match.
    /// </summary>
    private void ClearShot()
    {
        _numberWhite = 0;
        _numberBlack = 0;
        Rest.Reset();
    }

    private void ReturnQueen()
    {
        _redPocket.SetActive(true);
        _redPocket.Transform.Position = Vector3.Zero;
        if (_redPocket.GetComponent<Rigidbody2D>() is { } body)
        {
            // The body is moved along with the transform and stopped, so the queen lies still at
            // the centre.
            body.Position = Vector2.Zero;
            body.Velocity = Vector2.Zero;
        }
    }

    private void ShowCounters()
    {
        foreach (var (player, i) in new[] { (_player_1, 0), (_player_2, 1) })
        {
            player.NumberHeart = Match.Hearts[i];
            player.NumberEarn = Match.Earn[i];
            player.NumberRed = Match.Red[i];
        }
    }
}
