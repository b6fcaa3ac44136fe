using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>The game's logo, drawn from the menu tile's shape.</summary>
internal static class HexaPuzzleIcon
{
    private static readonly Lazy<Sprite> logo = new(() => new Picture(256, 256).Fill(HexaArt.MenuPicture(256), Color.White).ToSprite("hexa logo", 100));

    public static Sprite Logo => logo.Value;
}
