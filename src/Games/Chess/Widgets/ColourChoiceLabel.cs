using Platform;

namespace Chess;

/// <summary>Shows which colour the next game against the computer is played with.</summary>
public sealed class ColourChoiceLabel : Component
{
    private GameManager? manager;
    private Text? label;

    public void Bind(GameManager screen, Text text)
    {
        manager = screen;
        label = text;
    }

    protected override void Update()
    {
        if (manager is null || label is null)
            return;
        label.Value = manager.enumColor == EnumColor.Colorblack ? "You play black" : "You play white";
    }
}
