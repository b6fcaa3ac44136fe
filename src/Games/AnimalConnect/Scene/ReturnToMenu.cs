using Platform;

namespace Mini_AnimalConnect;

/// <summary>A button back to the game's own menu.</summary>
public sealed class ReturnToMenu : Component
{
    public Button? button;

    protected override void Start() => button?.OnClick.AddListener(() => Scenes.Load(Menu.MenuScene));
}
