/*
 * Draws one tile for the rules: Show sets its look, PlaceAt puts it on a cell at once, and GlideTo
 * moves it there over several frames. Position and scale are animated separately, by the glide
 * routine and by tweens run through Pop, so a tile can slide and pulse together.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Platform;

namespace Mini_2048;

/// <summary>A tile on screen: its coloured face and number, standing on a cell or gliding to one in 0.1 s of game time.</summary>
public sealed class TileView : Component, ITileView
{
    public const float GlideSeconds = 0.1f;
    /// <summary>A new tile grows in and a merged one pulses, within the move's pause.</summary>
    private const float PopSeconds = 0.1f;
    private const float PopStartScale = 0.6f;
    private static readonly Vector3 MergePunch = new(0.12f);

    private Image background = null!;
    private Text number = null!;
    /// <summary>
    /// Keeps the last glide even after it has ended, and is null until the first one.
    /// </summary>
    private Routine? glide;

    private RectTransform Rect => GetComponent<RectTransform>()!;

    protected override void Awake()
    {
        background = GetComponentInChildren<Image>()!;
        number = GetComponentInChildren<Text>()!;
    }

    public TileState? Shown { get; private set; }

    public void Show(TileState state)
    {
        // The first Show only dresses the tile; a later one means its number changed, so it
        // pulses. The pulse lasts 0.15 s, longer than a glide.
        if (Shown is not null) Pop(() => Transform.TweenPunchScale(MergePunch, PopSeconds * 1.5f, vibrato: 4, elasticity: 0.5f));
        Shown = state;
        background.Color = state.backgroundColor;
        number.Color = state.textColor;
        number.Value = state.number.ToString(CultureInfo.InvariantCulture);
        number.FontSize = BoardLayout.FontSize(state.number);
    }

    public void PlaceAt(TileCell cell)
    {
        StopRoutine(glide);
        Rect.AnchoredPosition = Centre(cell);
        Pop(() =>
        {
            Transform.LocalScale = new Vector3(PopStartScale);
            Transform.TweenScale(1, PopSeconds);
        });
    }

    public void GlideTo(TileCell cell, bool vanish)
    {
        // A new glide starts from wherever the stopped one left the tile. Stopping a vanishing
        // glide also cancels its Remove.
        StopRoutine(glide);
        glide = StartRoutine(Glide(Centre(cell), vanish));
    }

    public void Remove() => SceneObject.Destroy(SceneObject);

    private IEnumerator Glide(Vector2 to, bool vanish)
    {
        var from = Rect.AnchoredPosition;
        for (var elapsed = 0f; elapsed < GlideSeconds; elapsed += Time.DeltaTime)
        {
            Rect.AnchoredPosition = Vector2.Lerp(from, to, elapsed / GlideSeconds);
            yield return null;
        }
        // The loop ends before reaching the full distance: with frames of 0.04 s it draws 0, 0.4
        // and 0.8 of the way, then this line lands exactly on the cell.
        Rect.AnchoredPosition = to;
        if (vanish) Remove();
    }

    private void Pop(Action tween)
    {
        // Running tweens are finished before the scale is reset, so the new tween starts from 1
        // and pops do not add up.
        Transform.KillTweens(complete: true);
        Transform.LocalScale = Vector3.One;
        tween();
    }

    private static Vector2 Centre(TileCell cell) => BoardLayout.CellCentre(cell.coordinates.x, cell.coordinates.y);
}
