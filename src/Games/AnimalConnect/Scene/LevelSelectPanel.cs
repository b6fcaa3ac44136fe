/*
 * Shows and hides the level panel through its canvas group's alpha and input flags, and starts a
 * level from its button's place in the array.
 */
using Platform;

namespace Mini_AnimalConnect;

/// <summary>The level panel: levels 1 (still board), 2 (columns fall) and 3 (columns rise), and a close button.</summary>
public sealed class LevelSelectPanel : Component
{
    public CanvasGroup? panel;
    public Button? closeButton;
    public Button?[] levelButtons = [];

    protected override void Start()
    {
        closeButton?.OnClick.AddListener(Hide);
        for (var i = 0; i < levelButtons.Length; i++)
        {
            // A fresh local for each pass: lambdas capturing i would share its final value. Index
            // 0 plays level 1.
            var level = i + 1;
            levelButtons[i]?.OnClick.AddListener(() => Menu.Play(level));
        }
    }

    public bool IsShown => panel is { Alpha: > 0 };

    public void Show() => Switch(true);

    public void Hide() => Switch(false);

    private void Switch(bool shown)
    {
        if (panel is null) return;
        panel.Alpha = shown ? 1 : 0;
        panel.Interactable = shown;
        panel.BlocksRaycasts = shown;
    }
}
