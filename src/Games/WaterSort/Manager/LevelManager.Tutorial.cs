/*
 * Guides the player through a scripted list of taps, using an overlay, a hand and raised tubes to
 * show where to tap. StartTutorial needs the tubes to be laid out already; each lift and each
 * finished pour then moves numberStep on by one, and Update accepts taps only on that step's tube.
 * With steps [1, 2], tube 1 is lifted, tube 2 receives the pour, the list runs out and EndTutorial
 * restores free play.
 */
using System.Numerics;
using Platform;

namespace GameAdd_WaterSort;

public sealed partial class LevelManager
{
    private const int RaisedOrder = 21;

    /// <summary>Tutorial steps as tube numbers from 1.</summary>
    public int[] _tutorialStepClick = [1, 2];
    public int numberStep;
    public SceneObject? _tutorialBlur;
    public SceneObject? _handTouch;
    private SceneObject? _tutorial;
    private SceneObject? _hand;
    private bool _isTutorial;

    public bool IsTutorial => _isTutorial;
    public SceneObject? Hand => _hand;
    public SceneObject? TutorialOverlay => _tutorial;

    private Holder? TutorialTube => StepTube(numberStep);

    /// <summary>
    /// Null once the step passes the list's end or names a tube the level lacks; the advance
    /// methods take a null next tube as the end of the tutorial.
    /// </summary>
    private Holder? StepTube(int step) =>
        step < _tutorialStepClick.Length && _tutorialStepClick[step] - 1 is var i && i >= 0 && i < _holders.Count ? _holders[i] : null;

    private void StartTutorial()
    {
        // A level without the step's tube (an unreadable file gives the empty level) plays without the tutorial.
        if (TutorialTube is not { } tube || _tutorialBlur is null) return;
        _isTutorial = true;
        _tutorial = SceneObject.Instantiate(_tutorialBlur, Vector3.Zero, null);
        _tutorial.SetActive(true);
        Raise(tube, RaisedOrder);
        if (_handTouch is null) return;
        _hand = SceneObject.Instantiate(_handTouch, tube.Transform.Position, null);
        _hand.SetActive(true);
    }

    /// <summary>
    /// The lifted tube stays raised beside the next one, because the coming pour involves both.
    /// </summary>
    private void AdvanceTutorialOnLift()
    {
        numberStep++;
        Log.Info($"{_holders.Count} ::::: {(numberStep < _tutorialStepClick.Length ? _tutorialStepClick[numberStep] : 0)} ::::: {_tutorialStepClick.Length}");
        if (TutorialTube is not { } next)
        {
            EndTutorial();
            return;
        }
        Raise(next, RaisedOrder);
        MoveHandTo(next);
    }

    /// <summary>
    /// Step numberStep - 1 lifted the source and step numberStep chose the target, so both drop
    /// back to order 0 before the step moves on.
    /// </summary>
    private void AdvanceTutorialOnPour()
    {
        if (_hand.Alive()) _hand.SetActive(true);
        if (StepTube(numberStep - 1) is { } previous) Raise(previous, 0);
        if (TutorialTube is { } current) Raise(current, 0);
        numberStep++;
        if (TutorialTube is not { } next)
        {
            EndTutorial();
            return;
        }
        Raise(next, RaisedOrder);
        MoveHandTo(next);
    }

    /// <summary>When the steps run out (or the level is won) the overlay and the hand go and every tube takes taps.</summary>
    private void EndTutorial()
    {
        _isTutorial = false;
        if (_tutorial.Alive()) SceneObject.Destroy(_tutorial);
        if (_hand.Alive()) SceneObject.Destroy(_hand);
        _tutorial = null;
        _hand = null;
    }

    private void MoveHandTo(Holder tube)
    {
        if (_hand.Alive()) _hand.Transform.Position = tube.Transform.Position;
    }

    /// <summary>
    /// Does nothing for a tube without a SortingGroup; LoadLevel adds one only on level 1.
    /// </summary>
    private static void Raise(Holder tube, int order)
    {
        if (tube.GetComponent<SortingGroup>() is { } group) group.SortingOrder = order;
    }
}
