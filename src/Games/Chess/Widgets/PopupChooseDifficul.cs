/*
 * Start and the slider's change event both lead to SnapToNearestValue, which turns the slider's
 * position into a level and passes its depth to the game manager and its label to the text.
 */
using Platform;

namespace Chess;

/// <summary>The difficulty slider: snaps to its stops and sets the search depth and its label.</summary>
public sealed class PopupChooseDifficul : Component
{
    public Text? TextRank;
    public Slider? slider;
    /// <summary>
    /// Counts steps, not stops: 2 gives levels 0, 1 and 2.
    /// </summary>
    public int numberOfLevels = 2;

    public void SnapToNearestValue()
    {
        // Snap divides by the level count, so zero must not reach it.
        if (slider is null || numberOfLevels <= 0)
            return;
        var (value, level) = DifficultyLevels.Snap(slider.Value, slider.MaxValue, numberOfLevels);
        slider.Value = value;
        if (DifficultyLevels.Of(level) is not var (depth, label))
            return;
        if (GameManager.Instance is { } manager)
            manager.Deep = depth;
        if (TextRank is not null)
            TextRank.Value = label;
    }

    protected override void Start()
    {
        slider?.OnValueChanged.AddListener(_ => SnapToNearestValue());
        // Applies the starting position, which raises no change event.
        SnapToNearestValue();
    }
}
