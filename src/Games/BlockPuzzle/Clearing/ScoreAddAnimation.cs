/*
 * Turns a score change into a short count on a label. Play stores the start value and the gain and
 * enables the component, Update adds a share of the gain each frame, and Set ends the count by
 * disabling the component again.
 */
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>Counts a score text up from its old value to the new one.</summary>
public sealed class ScoreAddAnimation : Component
{
    public Text? text;
    public int points;
    public int score;
    public float duration = 0.4f;
    public float addedPoints;

    protected override void Awake() => Enabled = false;

    public void Play(int from, int added, float seconds)
    {
        score = from;
        points = added;
        duration = seconds;
        addedPoints = 0;
        Enabled = true;
        Show(from);
    }

    public void Show(int value)
    {
        if (text is not null) text.Value = value.ToString();
    }

    /// <summary>Stops counting and shows <paramref name="value"/>.</summary>
    public void Set(int value)
    {
        Enabled = false;
        Show(value);
    }

    protected override void Update()
    {
        // 50 points over 0.4 seconds gain 12.5 in a 0.1 second frame; a duration of zero adds the
        // whole gain at once.
        addedPoints += duration > 0 ? Time.DeltaTime * points / duration : points;
        if (addedPoints >= points)
        {
            Set(score + points);
            return;
        }
        Show(score + (int)addedPoints);
    }
}
