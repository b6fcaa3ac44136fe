using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>A world's button: its world is its place among its siblings; a tap opens that world's newest level.</summary>
public sealed class ButtonWorld : Component
{
    public int world;

    protected override void Start() => world = Transform.GetSiblingIndex() + 1;

    public void OnClick()
    {
        GameState.chosenWorld = world;
        HexaSceneNames.LoadScene(HexaSceneNames.Main);
        Sound.instance?.PlayButton(Sound.Button.Default);
    }
}
