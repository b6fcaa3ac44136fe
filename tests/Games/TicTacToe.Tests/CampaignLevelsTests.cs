/*
 * Tests how campaign levels are read from JSON, checked and listed, and how a level's typeAi maps
 * to a difficulty. Parse is tested on strings, while Load and LoadAll read real files from a
 * temporary folder that stands in as the resource root. The resource root and the log switch are
 * static, so the constructor and Dispose change and restore them around each test.
 */
using GameAdd_TicTacToe;
using Platform;

namespace Games.Tests.TicTacToe;

public sealed class CampaignLevelsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the random part of the name gives each one its
    /// own folder.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "ttt-levels-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Captured when the instance is built, before a test points the root at its own folder, so
    /// that Dispose can put it back.
    /// </summary>
    private readonly string _previousRoot = Resources.Root;

    public CampaignLevelsTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, CampaignLevels.Folder));
        Log.Enabled = false;
    }

    public void Dispose()
    {
        Resources.Root = _previousRoot;
        Log.Enabled = true;
        Directory.Delete(_root, recursive: true);
    }

    private void WriteLevel(string name, string json) =>
        File.WriteAllText(Path.Combine(_root, CampaignLevels.Folder, name), json);

    [Fact]
    public void A_level_file_reads_into_its_record()
    {
        const string json = """
            {"numberLevel":7,"typeBoard":"Line_4","typePlay":2,"typeAi":2,"lockPoint":[],
             "xpoint":[{"x":1,"y":2}],"ypoint":[],"comment":"unknown keys are ignored"}
            """;
        ConfigTicTacToeCampaign level = CampaignLevels.Parse(json, "tictactoe_7", 7)!;
        Assert.Equal(7, level.numberLevel);
        Assert.Equal(TypeBoard.Line_4, level.GetTypeBoard());
        Assert.True(level.IsTimed());
        Assert.Equal(2, level.typeAi);
        Assert.Equal((1, 2), (level.xpoint![0].x, level.xpoint[0].y));
        Assert.Empty(level.ypoint!);
    }

    /// <summary>
    /// Lenient cases: an unknown board name falls back to Line_3, and a null list and an absent one
    /// both count as having no fixed marks.
    /// </summary>
    [Fact]
    public void Missing_keys_default_and_an_unknown_board_name_plays_on_3x3()
    {
        ConfigTicTacToeCampaign level = CampaignLevels.Parse("""{"numberLevel":3,"typeBoard":"Big","xpoint":null}""", "f", 3)!;
        Assert.Equal(TypeBoard.Line_3, level.GetTypeBoard());
        Assert.False(level.IsTimed());
        Assert.Equal(0, level.typeAi);
        Assert.Empty(level.FixedPoints());
    }

    /// <summary>
    /// Each row breaks one rule. On Line_3 the coordinates run from 0 to 2, so 3 and -1 fall
    /// outside; (10,10) fits on Line_6 and fails only for being repeated. A cell shared by the x
    /// and y lists is also a repeat, and numberLevel 5 conflicts with the expected 2.
    /// </summary>
    [Theory]
    [InlineData("""{"numberLevel":2,"typeBoard":"Line_3","xpoint":[{"x":3,"y":0}]}""", "outside")]
    [InlineData("""{"numberLevel":2,"typeBoard":"Line_3","ypoint":[{"x":0,"y":-1}]}""", "outside")]
    [InlineData("""{"numberLevel":2,"typeBoard":"Line_6","xpoint":[{"x":10,"y":10},{"x":10,"y":10}]}""", "more than once")]
    [InlineData("""{"numberLevel":2,"typeBoard":"Line_4","xpoint":[{"x":1,"y":1}],"ypoint":[{"x":1,"y":1}]}""", "more than once")]
    [InlineData("""{"numberLevel":2,"xpoint":[null]}""", "null")]
    [InlineData("""{"numberLevel":5}""", "differs")]
    [InlineData("""{"numberLevel":2,"typeBoard":""", "cannot be read")]
    [InlineData("""[1,2]""", "cannot be read")]
    public void An_unplayable_file_is_rejected_with_an_error_naming_it(string json, string reason)
    {
        using var log = new LogRecorder();
        Assert.Null(CampaignLevels.Parse(json, "tictactoe/tictactoe_2", 2));
        string error = Assert.Single(log.Errors, e => e.Contains("tictactoe/tictactoe_2"));
        Assert.Contains(reason, error);
    }

    /// <summary>
    /// Level 2 exists but has a mark outside its board, and level 3 has no file; the caller gets
    /// null for both.
    /// </summary>
    [Fact]
    public void Load_reads_a_level_by_number_and_a_missing_or_bad_one_gives_null()
    {
        Resources.Root = _root;
        WriteLevel("tictactoe_1.json", """{"numberLevel":1,"typeBoard":"Line_5"}""");
        WriteLevel("tictactoe_2.json", """{"numberLevel":2,"typeBoard":"Line_3","xpoint":[{"x":0,"y":9}]}""");

        Assert.Equal(TypeBoard.Line_5, CampaignLevels.Load(1)!.GetTypeBoard());
        Assert.Null(CampaignLevels.Load(2));
        Assert.Null(CampaignLevels.Load(3));
    }

    /// <summary>
    /// The numbers 2 and 10 show that the order is numeric, since sorting by file name would put
    /// tictactoe_10 first. The repeated mark, the broken JSON and the file with a foreign name are
    /// each logged once and do not stop the rest from loading.
    /// </summary>
    [Fact]
    public void LoadAll_offers_the_valid_levels_in_number_order_and_logs_the_others()
    {
        Resources.Root = _root;
        WriteLevel("tictactoe_10.json", """{"numberLevel":10}""");
        WriteLevel("tictactoe_2.json", """{"numberLevel":2}""");
        WriteLevel("tictactoe_3.json", """{"numberLevel":3,"xpoint":[{"x":1,"y":1},{"x":1,"y":1}]}""");
        WriteLevel("tictactoe_4.json", "not json");
        WriteLevel("notes.txt", "{}");
        using var log = new LogRecorder();

        List<ConfigTicTacToeCampaign> levels = CampaignLevels.LoadAll();

        Assert.Equal([2, 10], levels.Select(l => l.numberLevel));
        Assert.Equal(3, log.Errors.Count(e => e.Contains("tictactoe_3") || e.Contains("tictactoe_4") || e.Contains("notes")));
    }

    /// <summary>
    /// The dialog difficulty is typeAi - 1. The depth is typeAi + 1 but no more than 3, so 2, 3 and
    /// 7 all search three deep.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(2, 1, 3)]
    [InlineData(3, 2, 3)]
    [InlineData(7, 6, 3)]
    public void TypeAi_sets_the_dialog_difficulty_and_the_search_depth(int typeAi, int dialog, int depth)
    {
        Assert.Equal(dialog, CampaignDifficulty.DialogDifficulty(typeAi));
        Assert.Equal(depth, CampaignDifficulty.SearchDepth(typeAi));
    }
}
