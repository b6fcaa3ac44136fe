using System.Numerics;
using Brisvane.Game.Common;
using Brisvane.Game.UI;
using Platform;

namespace Brisvane.Game.Scenes;

/// <summary>Boosters on the board: placing them, firing them with their chain and effects, and the booster buttons' placing mode.</summary>
public sealed partial class GameScene
{
    public const float OverlayFadeIn = 0.4f;
    public const float OverlayFadeOut = 0.2f;

    public bool boosterMode;
    public BuyBoosterButton? currentBoosterButton;
    public CanvasGroup? ingameBoosterPanel;
    private Tween? ingameBoosterBgTween;

    public static string BoosterCountKey(BoosterType type) => $"num_boosters_{(int)type}";

    /// <summary>Puts a new booster of <paramref name="type"/> into the cell, with the spawn sparkle.</summary>
    public void CreateBooster(BoosterType type, int cell, bool spawn = true)
    {
        Park(cell);
        play!.PlaceBooster(type, cell);
        tileEntities[cell] = PlaceTile(Piece.Of(type), cell, spawn);
        if (gamePools!.boosterSpawnParticlesPool is { } sparkle) PlayEffect(sparkle, tilePositions[cell]);
    }

    /// <summary>Fires a tapped booster with its chain; the tiles break without the press sound; one move.</summary>
    public void DestroyBooster(int cell)
    {
        var result = play!.FireBooster(cell);
        foreach (var fired in result.Fired) ShowFx(fired);
        foreach (var removed in result.Removed) ShowRemoved(removed, playSound: false);
        ShowScoreText(result.Total, tilePositions[cell]);
        UpdateScore();
        AfterMove();
    }

    private void ShowFx(FiredBooster fired)
    {
        var grid = play!.Grid;
        int x = grid.X(fired.Cell), y = grid.Y(fired.Cell);
        switch (fired.Type)
        {
            case BoosterType.HorizontalBomb or BoosterType.VerticalBomb:
                bool horizontal = fired.Type == BoosterType.HorizontalBomb;
                if (fired.Combo == ComboType.Matching)
                    for (int d = -1; d <= 1; d++) Line(horizontal ? x : x + d, horizontal ? y + d : y, horizontal);
                else if (fired.Combo == ComboType.NonMatching)
                {
                    Line(x, y, true);
                    Line(x, y, false);
                }
                else Line(x, y, horizontal);
                Sound("Bomb");
                break;
            case BoosterType.Dynamite:
                if (gamePools!.dynamiteParticlesPool is { } blast) PlayEffect(blast, tilePositions[fired.Cell]);
                Sound("Dynamite");
                break;
            default:
                if (gamePools!.colorBombParticlesPool is { } sparkle) PlayEffect(sparkle, tilePositions[fired.Cell]);
                Sound("ColorBomb");
                break;
        }
    }

    /// <summary>A line effect through cell (x, y) across the board; none off the board.</summary>
    private void Line(int x, int y, bool horizontal)
    {
        var grid = play!.Grid;
        if (!grid.IsValid(x, y)) return;
        var pool = horizontal ? gamePools!.horizontalBombParticlesPool : gamePools!.verticalBombParticlesPool;
        if (pool is null) return;
        var at = tilePositions[grid.Index(x, y)];
        PlayEffect(pool, horizontal ? new Vector2(0, at.Y) : new Vector2(at.X, levelLocation.Y));
    }

    /// <summary>A booster button: with boosters of its kind stored, the next tap places one.</summary>
    public void OnBoosterButtonPressed(BuyBoosterButton button)
    {
        if (play is null || play.Awarding || play.Finished) return;
        if (Prefs.GetInt(BoosterCountKey(button.boosterType), 0) != 0) SetBoosterMode(button);
    }

    /// <summary>Enters placing mode with the button, or leaves it with null; the overlay fades in or out.</summary>
    private void SetBoosterMode(BuyBoosterButton? button)
    {
        bool wasOn = boosterMode;
        boosterMode = button is not null;
        currentBoosterButton = button;
        if (ingameBoosterPanel is not { } panel) return;
        if (boosterMode)
        {
            panel.SceneObject.SetActive(true);
            panel.Alpha = 0;
            ingameBoosterBgTween = panel.TweenFade(1, OverlayFadeIn);
        }
        else if (wasOn)
        {
            ingameBoosterBgTween?.Kill();
            panel.TweenFade(0, OverlayFadeOut).OnComplete(() => panel.SceneObject.SetActive(false));
        }
        else panel.SceneObject.SetActive(false);
    }

    private void HandleBoosterModeTap()
    {
        if (!Input.GetMouseButtonDown(0) || currentBoosterButton is not { } button) return;
        if (CellUnderPointer() is not { } cell)
        {
            SetBoosterMode(null);
            return;
        }
        if (play!.Grid[cell] is not { IsBooster: false }) return;
        CreateBooster(button.boosterType, cell);
        int left = Prefs.GetInt(BoosterCountKey(button.boosterType), 0) - 1;
        Prefs.SetInt(BoosterCountKey(button.boosterType), left);
        button.UpdateAmount(left);
        SetBoosterMode(null);
    }
}
