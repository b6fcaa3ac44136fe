using System.Text.Json.Serialization;

namespace Brisvane.Game.Common;

/// <summary>The file "game_configuration": the revive's grant, tile scores, booster needs and camera zoom.</summary>
public sealed class GameConfiguration
{
    public int maxLives;
    public int timeToNextLife;
    public int livesRefillCost;
    public int initialCoins;
    public int numExtraMoves;
    public int extraMovesCost;
    public int numExtraTime;
    public int extraTimeCost;
    public int defaultTileScore;
    public List<TileScoreOverride> tileScoreOverrides = [];
    // A map in the file replaces only the keys it names; the others keep these defaults.
    [JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
    public Dictionary<BoosterType, int> boosterNeededMatches = new()
    {
        [BoosterType.HorizontalBomb] = 5, [BoosterType.VerticalBomb] = 5, [BoosterType.Dynamite] = 6, [BoosterType.ColorBomb] = 7,
    };
    [JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
    public Dictionary<BoosterType, int> ingameBoosterAmount = EachBooster(1);
    [JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
    public Dictionary<BoosterType, int> ingameBoosterCost = EachBooster(100);
    public float defaultZoomLevel;
    public float defaultCanvasScalingMatch;
    public List<ResolutionOverride> resolutionOverrides = [];
    public string? adsGameIdIos;
    public string? adsGameIdAndroid;
    public bool adsTestMode;
    public int rewardedAdCoins;

    /// <summary>Points for removing a tile: the first matching override of its kind, else the default.</summary>
    public int GetScore(Piece tile)
    {
        int? score = tile.IsBooster
            ? tileScoreOverrides.OfType<BoosterScore>().FirstOrDefault(s => s.type == tile.Booster)?.score
            : tileScoreOverrides.OfType<BlockScore>().FirstOrDefault(s => s.type == tile.Block)?.score;
        return score ?? defaultTileScore;
    }

    public int GetBlockerScore(BlockerType type) =>
        tileScoreOverrides.OfType<BlockerScore>().FirstOrDefault(s => s.type == type)?.score ?? defaultTileScore;

    /// <summary>The zoom of the first override for exactly this screen size, else the default.</summary>
    public float GetZoomLevel(int screenWidth, int screenHeight) =>
        ForScreen(screenWidth, screenHeight)?.zoomLevel ?? defaultZoomLevel;

    public float GetCanvasScalingMatch(int screenWidth, int screenHeight) =>
        ForScreen(screenWidth, screenHeight)?.canvasScalingMatch ?? defaultCanvasScalingMatch;

    private ResolutionOverride? ForScreen(int screenWidth, int screenHeight) =>
        resolutionOverrides.FirstOrDefault(o => o.width == screenWidth && o.height == screenHeight);

    private static Dictionary<BoosterType, int> EachBooster(int value) => Enum.GetValues<BoosterType>().ToDictionary(t => t, _ => value);
}
