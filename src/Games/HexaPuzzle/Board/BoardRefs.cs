/*
 * Gives shared access to the scene's layers, among them those a piece is moved between as it is
 * carried, placed or returned.
 */
using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>The scene's templates, regions and layers the board builds into.</summary>
public sealed class BoardRefs : Component
{
    public static BoardRefs? instance;

    public Transform dragRegion = null!, bottomRegion = null!, pieceRegion = null!;
    public Transform hintPiecesLayer = null!, backgroundTilesLayer = null!, piecesLayer = null!;
    public Transform piecesBottomLayer = null!, bottomRegionBGLayer = null!, highlightsLayer = null!;
    public Sprite[] tileSprites = [];

    /// <summary>
    /// The latest one to wake becomes the instance; until then it is null.
    /// </summary>
    protected override void Awake() => instance = this;
}
