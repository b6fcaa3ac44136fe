/*
 * Builds the game's JSON files in memory, as pairs of resource path and text. The configuration is
 * assembled from literals, written out and parsed back, and the parsed object then drives level
 * generation, whose levels are turned into JSON node by node. Tagged marks the objects that come
 * in several kinds with a "$type" member. Nothing is saved here: the caller adds the ".json"
 * extension and writes the files.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brisvane.Game.Common;

namespace GemPopLevels;

/// <summary>The shipped files as text: the configuration and the twenty generated levels, each under its resource path.</summary>
public static class LevelFiles
{
    private const string Namespace = "Brisvane.Game.Common.";
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>
    /// Runs lazily: the levels are generated only once the caller asks for the item after the
    /// configuration, and enumerating again generates them again.
    /// </summary>
    public static IEnumerable<(string Path, string Text)> All()
    {
        yield return (FileUtils.ConfigurationPath, Write(Configuration()));
        // Reading back the written text means the limits are calibrated under the same values that
        // the file holds.
        var config = FileUtils.ReadConfiguration(Write(Configuration()));
        foreach (var level in LevelGenerator.Generate(config))
            yield return (FileUtils.LevelPath(level.id), Write(LevelJson(level)));
    }

    public static JsonObject Configuration() => new()
    {
        ["maxLives"] = 5,
        ["timeToNextLife"] = 1200,
        ["livesRefillCost"] = 100,
        ["initialCoins"] = 500,
        ["numExtraMoves"] = 5,
        ["extraMovesCost"] = 100,
        ["numExtraTime"] = 15,
        ["extraTimeCost"] = 100,
        ["defaultTileScore"] = 10,
        ["tileScoreOverrides"] = new JsonArray(
            Tagged("BlockScore", ("type", "Ball"), ("score", 50)),
            Tagged("BoosterScore", ("type", "HorizontalBomb"), ("score", 20)),
            Tagged("BoosterScore", ("type", "VerticalBomb"), ("score", 20)),
            Tagged("BoosterScore", ("type", "Dynamite"), ("score", 30)),
            Tagged("BoosterScore", ("type", "ColorBomb"), ("score", 40))),
        ["boosterNeededMatches"] = new JsonObject { ["HorizontalBomb"] = 5, ["VerticalBomb"] = 5, ["Dynamite"] = 6, ["ColorBomb"] = 7 },
        ["defaultZoomLevel"] = 1.6,
        ["defaultCanvasScalingMatch"] = 0.5,
        ["resolutionOverrides"] = new JsonArray(
            new JsonObject { ["name"] = "tall phone", ["width"] = 1080, ["height"] = 2340, ["zoomLevel"] = 1.5, ["canvasScalingMatch"] = 0.4 }),
        ["adsTestMode"] = false,
        ["rewardedAdCoins"] = 0,
    };

    public static JsonObject LevelJson(Level level) => new()
    {
        ["id"] = level.id,
        ["width"] = level.width,
        ["height"] = level.height,
        ["tiles"] = new JsonArray([.. level.tiles.Select(Tile)]),
        ["limitType"] = level.limitType.ToString(),
        ["limit"] = level.limit,
        ["penalty"] = level.penalty,
        ["goals"] = new JsonArray([.. level.goals.Select(GoalJson)]),
        ["availableColors"] = new JsonArray([.. level.availableColors.Select(c => (JsonNode)c.ToString())]),
        ["score1"] = level.score1,
        ["score2"] = level.score2,
        ["score3"] = level.score3,
        ["awardBoostersWithRemainingMoves"] = level.awardBoostersWithRemainingMoves,
        ["awardedBoosterType"] = level.awardedBoosterType.ToString(),
        ["collectableChance"] = level.collectableChance,
    };

    private static string Write(JsonNode node) => node.ToJsonString(Indented) + "\n";

    /// <summary>
    /// A tile that is neither kind, null included, throws, so a new tile type needs its own arm
    /// here before it can be written.
    /// </summary>
    private static JsonNode Tile(LevelTile tile) => tile switch
    {
        BoosterTile b => Tagged("BoosterTile", ("type", b.type.ToString())),
        BlockTile b => Tagged("BlockTile", ("type", b.type.ToString())),
        _ => throw new ArgumentException("unknown tile", nameof(tile)),
    };

    private static JsonNode GoalJson(Goal goal) => goal switch
    {
        ReachScoreGoal g => Tagged("ReachScoreGoal", ("score", g.score)),
        CollectBlockGoal g => Tagged("CollectBlockGoal", ("blockType", g.blockType.ToString()), ("amount", g.amount)),
        _ => throw new ArgumentException("unknown goal", nameof(goal)),
    };

    /// <summary>
    /// JsonObject keeps insertion order, so "$type" comes first. For example, "BlockScore" with
    /// type "Ball" and score 50 gives
    /// {"$type":"Brisvane.Game.Common.BlockScore","type":"Ball","score":50}. A repeated key would
    /// overwrite the earlier value.
    /// </summary>
    private static JsonObject Tagged(string type, params (string Key, JsonNode Value)[] members)
    {
        var node = new JsonObject { ["$type"] = Namespace + type };
        foreach (var (key, value) in members) node[key] = value;
        return node;
    }
}
