/*
 * Checks how FileUtils turns level and configuration text into objects, and which texts it
 * refuses. LevelText builds a small valid level and a test alters only the part it is about, so a
 * refusal can be traced to that one fault. Refusals are expected as InvalidDataException, and the
 * level cases also require the message to open with the name handed to ReadLevel. The scoring and
 * zoom tests go one step further and query the loaded configuration, including its fallback to the
 * defaults.
 */
using Brisvane.Game.Common;

namespace Games.Tests.GemPop;

public sealed class LoaderTests
{
    private const string Ns = "Brisvane.Game.Common.";

    /// <summary>
    /// Empty tiles text selects a default pair, one block and one booster, which fills the default
    /// 2 x 1 board. A size whose product is not 2 needs its own tiles, unless the mismatch is what
    /// the test wants. The extra text is pasted straight after the tile array, so it must bring its
    /// own leading comma.
    /// </summary>
    private static string LevelText(string tiles = "", string extra = "", int width = 2, int height = 1, string colours = "\"ColorBlock1\"") =>
        $$"""
        {"width":{{width}},"height":{{height}},"limit":5,"availableColors":[{{colours}}],
         "tiles":[{{(tiles == "" ? $$"""{"$type":"{{Ns}}BlockTile","type":"Block1"},{"$type":"{{Ns}}BoosterTile","type":2}""" : tiles)}}]
         {{extra}}}
        """;

    [Fact]
    public void Tags_pick_records_and_enumerations_read_by_name_or_number()
    {
        var level = FileUtils.ReadLevel("t", LevelText(extra: $$""","limitType":1,"goals":[{"$type":"{{Ns}}ReachScoreGoal","score":40},{"$type":"{{Ns}}CollectBlockGoal","blockType":"Block1","amount":3}]"""));
        Assert.Equal(BlockType.Block1, Assert.IsType<BlockTile>(level.tiles[0]).type);
        // The default booster tile is written with type 2, so this covers the numeric form, while
        // the block above was given by name.
        Assert.Equal(BoosterType.Dynamite, Assert.IsType<BoosterTile>(level.tiles[1]).type);
        Assert.Equal(LimitType.Time, level.limitType);
        Assert.Equal(40, Assert.IsType<ReachScoreGoal>(level.goals[0]).score);
        Assert.Equal(3, Assert.IsType<CollectBlockGoal>(level.goals[1]).amount);
        // Writing the limit as a name must give the same value as the number 1 did.
        Assert.Equal(FileUtils.ReadLevel("t", LevelText(extra: ",\"limitType\":\"Time\"")).limitType, level.limitType);
    }

    [Fact]
    public void Absent_members_keep_defaults_and_a_map_replaces_only_its_keys()
    {
        var level = FileUtils.ReadLevel("t", LevelText());
        Assert.Equal((0, 0, LimitType.Moves), (level.penalty, level.collectableChance, level.limitType));

        var config = FileUtils.ReadConfiguration("""{"defaultZoomLevel":1}""");
        // Sorting by key makes the comparison independent of the dictionary's enumeration order.
        Assert.Equal([5, 5, 6, 7], config.boosterNeededMatches.OrderBy(p => p.Key).Select(p => p.Value));
        var changed = FileUtils.ReadConfiguration("""{"defaultZoomLevel":1,"boosterNeededMatches":{"Dynamite":4}}""");
        // Dynamite is third in key order, so 6 turns into 4 while 5, 5 and 7 stay.
        Assert.Equal([5, 5, 4, 7], changed.boosterNeededMatches.OrderBy(p => p.Key).Select(p => p.Value));
    }

    /// <summary>
    /// A tag must suit the list it stands in: ReachScoreGoal is accepted among goals but is unknown
    /// among tiles.
    /// </summary>
    [Theory]
    [InlineData("""{"$type":"System.Object"}""", "unknown \"$type\"")]
    [InlineData("""{"$type":"Brisvane.Game.Common.ReachScoreGoal","score":1}""", "unknown \"$type\"")]
    [InlineData("""{"type":"Block1"}""", "no \"$type\"")]
    [InlineData("""{"$type":"Brisvane.Game.Common.BlockTile","type":"Purple"}""", "Purple")]
    [InlineData("""{"$type":"Brisvane.Game.Common.BlockTile","type":"Stone"}""", "tile 0: Stone")]
    [InlineData("""{"$type":"Brisvane.Game.Common.BlockTile","type":"Collectable"}""", "tile 0: Collectable")]
    public void A_bad_tile_is_an_error_naming_the_file_and_the_fault(string tile, string fault)
    {
        // The second, plain tile keeps the count at the 2 that the 2 x 1 board needs; otherwise
        // the size check could raise the error instead of the tile under test.
        var error = Assert.Throws<InvalidDataException>(() => FileUtils.ReadLevel("Levels/gempop_9", LevelText(tiles: tile + ",{\"$type\":\"Brisvane.Game.Common.BlockTile\"}")));
        Assert.StartsWith("Levels/gempop_9: ", error.Message);
        Assert.Contains(fault, error.Message);
    }

    /// <summary>
    /// The default two tiles fit the 1 x 2 case, so there only the column rule can object, whereas
    /// 3 x 1 wants three tiles and fails on the count.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "\"ColorBlock1\"", "", "\"tiles\" has 2 entries")]
    [InlineData(1, 2, "\"ColorBlock1\"", "", "at least 2 columns")]
    [InlineData(2, 1, "", "", "\"availableColors\" is empty")]
    [InlineData(2, 1, "\"ColorBlock7\"", "", "ColorBlock7")]
    [InlineData(2, 1, "\"ColorBlock1\"", ",\"limit\":0", "\"limit\" is 0")]
    [InlineData(2, 1, "\"ColorBlock1\"", ",\"collectableChance\":20", "collectable")]
    [InlineData(2, 1, "\"ColorBlock1\"", ",\"goals\":[{\"$type\":\"Brisvane.Game.Common.CollectBlockGoal\",\"blockType\":\"Block2\",\"amount\":3}]", "Block2")]
    [InlineData(2, 1, "\"ColorBlock1\"", ",\"goals\":[{\"$type\":\"Brisvane.Game.Common.CollectBlockGoal\",\"blockType\":\"Ball\",\"amount\":1}]", "balls")]
    [InlineData(2, 1, "\"ColorBlock1\"", ",\"goals\":[{\"$type\":\"Brisvane.Game.Common.CollectBlockerGoal\",\"blockerType\":\"Ice\",\"amount\":1}]", "blockers")]
    [InlineData(2, 1, "\"ColorBlock1\"", ",\"goals\":[{\"$type\":\"Brisvane.Game.Common.CollectBlockGoal\",\"blockType\":\"Collectable\",\"amount\":1}]", "never give")]
    [InlineData(2, 1, "\"ColorBlock1\"", ",\"limitType\":\"Hours\"", "Hours")]
    [InlineData(2, 1, "\"ColorBlock1\"", ",\"limitType\":7", "7 is not a LimitType")]
    public void A_level_that_cannot_be_built_or_won_is_refused(int width, int height, string colours, string extra, string fault)
    {
        // A case that sets its own limit first loses the built-in one, so the text never holds the
        // member twice. The closing quote in the search matters: "limitType" does not match, and
        // those cases keep the limit of 5.
        string text = LevelText(width: width, height: height, colours: colours, extra: extra).Replace(",\"limit\":5", extra.Contains("\"limit\"") ? "" : ",\"limit\":5");
        var error = Assert.Throws<InvalidDataException>(() => FileUtils.ReadLevel("Levels/gempop_4", text));
        Assert.StartsWith("Levels/gempop_4: ", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Theory]
    [InlineData("{}", "defaultZoomLevel")]
    [InlineData("""{"defaultZoomLevel":1,"resolutionOverrides":[{"name":"tall","width":1,"height":2,"zoomLevel":0}]}""", "tall")]
    [InlineData("""{"defaultZoomLevel":1,"boosterNeededMatches":{"ColorBomb":1}}""", "ColorBomb")]
    [InlineData("""{"defaultZoomLevel":1,"tileScoreOverrides":[{"$type":"Brisvane.Game.Common.BlockTile"}]}""", "unknown")]
    [InlineData("not json", "game_configuration: ")]
    public void A_bad_configuration_is_refused(string text, string fault) =>
        Assert.Contains(fault, Assert.Throws<InvalidDataException>(() => FileUtils.ReadConfiguration(text)).Message);

    [Fact]
    public void The_first_override_of_a_kind_scores_and_others_take_the_default()
    {
        // Ball is listed twice with different scores, 50 and 99, so the result shows which entry
        // wins.
        var config = FileUtils.ReadConfiguration($$"""
            {"defaultZoomLevel":1,"defaultTileScore":10,"tileScoreOverrides":[
              {"$type":"{{Ns}}BlockScore","type":"Ball","score":50},{"$type":"{{Ns}}BlockScore","type":"Ball","score":99},
              {"$type":"{{Ns}}BoosterScore","type":"Dynamite","score":30},{"$type":"{{Ns}}BlockerScore","type":"Ice","score":7}]}
            """);
        Assert.Equal(50, config.GetScore(Piece.Of(BlockType.Ball)));
        Assert.Equal(30, config.GetScore(Piece.Of(BoosterType.Dynamite)));
        // ColorBomb has no entry, although another booster does, so it falls back to 10.
        Assert.Equal(10, config.GetScore(Piece.Of(BoosterType.ColorBomb)));
        Assert.Equal(10, config.GetScore(Piece.Of(BlockType.Block2)));
        Assert.Equal(7, config.GetBlockerScore(BlockerType.Ice));
        Assert.Equal(10, config.GetBlockerScore(BlockerType.None));
    }

    [Theory]
    [InlineData(1080, 2340, 2.5f)]
    [InlineData(2340, 1080, 1.5f)]
    [InlineData(540, 960, 1.5f)]
    public void Zoom_follows_the_exact_screen_size(int width, int height, float zoom)
    {
        // Two overrides share 1080 x 2340, and the first, 2.5, must win over 9. The swapped size
        // 2340 x 1080 matches neither and gets the default 1.5.
        var config = FileUtils.ReadConfiguration("""{"defaultZoomLevel":1.5,"resolutionOverrides":[{"width":1080,"height":2340,"zoomLevel":2.5},{"width":1080,"height":2340,"zoomLevel":9}]}""");
        Assert.Equal(zoom, config.GetZoomLevel(width, height));
    }
}
