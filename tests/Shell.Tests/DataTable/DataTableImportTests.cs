/*
 * Pins down how tab-separated text becomes typed records, using the mini-game table and a small
 * table with a test-only record. ImportData splits the text into rows, fills fields by column
 * position and sorts by the table's key comparer. A failing import throws with the line and column
 * and leaves the earlier records in place. The later tests take the row splitter and the comparer
 * on their own.
 */
namespace Shell.Tests.DataTable;

public sealed class DataTableImportTests
{
    /// <summary>
    /// The first line is skipped as a heading and never matched to fields, which is why other tests
    /// can use a bare H.
    /// </summary>
    private const string Header = "id\tinter\tcrow\ttitle\tscenename\timage\tturnoffOnIpad";

    private static ConfigMiniGame Import(string text)
    {
        var table = new ConfigMiniGame();
        table.ImportData(text);
        return table;
    }

    private static string Ids(ConfigMiniGame table) => string.Join(",", table.GetAllRecord().Select(r => r.Id));

    [Fact]
    public void Records_are_read_by_column_position_and_sorted_by_id()
    {
        // The ids are out of order on purpose, and TRUE and False in the last row show that letter
        // case does not matter for booleans.
        var table = Import($"{Header}\n3\ttrue\tfalse\tWater Sort\tGameAdd_WaterSort\ticon_water\ttrue\n1\tfalse\ttrue\tChess\tGameAdd_Chess\ticon_chess\tfalse\n2\tTRUE\tFalse\tLudo\tMiniGame_Ludo\ticon_ludo\tfalse\n");

        Assert.Equal("1,2,3", Ids(table));
        Assert.Equal(3, table.GetLenghtRecord());
        var water = table.GetAllRecord()[2];
        Assert.Equal((3, true, false, "Water Sort", "GameAdd_WaterSort", "icon_water", true),
            (water.Id, water.Inter, water.Crow, water.Title, water.SceneName, water.Image, water.TurnoffOnIpad));
        Assert.Equal((true, true), (table.GetAllRecord()[0].Crow, table.GetAllRecord()[1].Inter));
    }

    /// <summary>
    /// The same two records come back with or without a final line end, with carriage returns, and
    /// with blank lines between rows; a line of tabs alone also counts as blank.
    /// </summary>
    [Theory]
    [InlineData("H\n2\tfalse\tfalse\tB\n1\tfalse\tfalse\tA")]
    [InlineData("H\n2\tfalse\tfalse\tB\n1\tfalse\tfalse\tA\n")]
    [InlineData("H\n\n2\tfalse\tfalse\tB\n\n\n1\tfalse\tfalse\tA\n\n")]
    [InlineData("H\r\n2\tfalse\tfalse\tB\r\n1\tfalse\tfalse\tA\r\n")]
    [InlineData("H\r\n\r\n2\tfalse\tfalse\tB\r\n\t\t\r\n1\tfalse\tfalse\tA")]
    public void Line_ends_and_blank_lines_do_not_change_the_records(string text)
    {
        var table = Import(text);

        Assert.Equal(["A", "B"], table.GetAllRecord().Select(r => r.Title));
        Assert.All(table.GetAllRecord(), r => Assert.Equal("", r.SceneName));
    }

    [Fact]
    public void Short_rows_keep_defaults_equal_ids_both_stay_in_text_order_and_text_is_taken_as_it_stands()
    {
        // The row holding only 5 comes after the full row with id 5, so the sort must keep equal
        // ids in text order. Quotes and braces are ordinary characters.
        var table = Import("H\n5\tfalse\tfalse\tSecond \"quoted\" {json}\n5\n4\ttrue\n");

        Assert.Equal("4,5,5", Ids(table));
        Assert.True(table.GetAllRecord()[0].Inter);
        Assert.Equal(["", "Second \"quoted\" {json}", ""], table.GetAllRecord().Select(r => r.Title));
        Assert.Equal("", table.GetAllRecord()[2].Image);
    }

    [Theory]
    [InlineData("H\n1\tfalse\n\tfalse\n", "line 3, column 1 (id)")]
    [InlineData("H\n1\tfalse\nx\tfalse\n", "line 3, column 1 (id): \"x\"")]
    [InlineData("H\n1\tyes\n", "line 2, column 2 (inter): \"yes\"")]
    [InlineData("H\n1.5\tfalse\n", "line 2, column 1 (id)")]
    [InlineData("H\n1\tfalse\tfalse\tT\tS\tI\tfalse\tsurplus\n", "line 2: cell 8 \"surplus\"")]
    public void A_bad_row_fails_the_whole_import_naming_it_and_leaves_the_table_as_it_was(string text, string expected)
    {
        // Gives the table a known record first, so the test can tell an untouched table from a
        // cleared or half-filled one.
        var table = Import("H\n7\tfalse\n");

        var error = Assert.Throws<DataTableImportException>(() => table.ImportData(text));

        Assert.Contains(expected, error.Message);
        Assert.Equal("7", Ids(table));
    }

    [Fact]
    public void Empty_cells_past_the_last_column_are_ignored()
    {
        // This row has nine cells; the last two are empty and pass, while text there would be an
        // error.
        Assert.Equal("1", Ids(Import("H\n1\tfalse\tfalse\tT\tS\tI\tfalse\t\t\n")));
    }

    [Fact]
    public void Rows_are_split_on_tabs_keeping_empty_cells_and_dropping_carriage_returns()
    {
        // The empty middle cell is kept, the blank line yields no row, and both carriage returns
        // after c are removed.
        var rows = OrnDataTableCreate.GetDataCSV("a\t\tb\r\n\nc\r\r\n");

        Assert.Equal([["a", "", "b"], ["c"]], rows);
    }

    [Fact]
    public void The_key_order_puts_unset_values_first_and_refuses_unordered_values()
    {
        var byName = new ConfigCompareKey<KeyedRecord>("name");
        KeyedRecord unset = new(), a = new() { name = "a" }, b = new() { name = "b" };

        // A null name sorts before any set one, and two nulls are equal.
        Assert.Equal((-1, 1, 0, -1), (byName.Compare(unset, a), byName.Compare(a, unset), byName.Compare(unset, new KeyedRecord()), byName.Compare(a, b)));
        Assert.Throws<ArgumentException>(() => new ConfigCompareKey<KeyedRecord>("missing"));
        var byTag = new ConfigCompareKey<KeyedRecord>("tag");
        // Plain objects have no order, so comparing them throws; an unknown field name is already
        // refused in the constructor.
        Assert.Throws<InvalidOperationException>(() => byTag.Compare(new KeyedRecord { tag = new object() }, new KeyedRecord { tag = new object() }));
    }

    [Fact]
    public void A_record_with_a_field_no_cell_can_hold_is_refused()
    {
        var error = Assert.Throws<DataTableImportException>(() => new KeyedTable().ImportData("H\nx\n"));
        Assert.Contains("tag", error.Message);
    }

    public sealed class KeyedRecord
    {
        public string? name;
        /// <summary>
        /// The type object makes this field impossible to fill from a cell and its values
        /// impossible to order; two tests depend on that.
        /// </summary>
        public object? tag;
    }

    private sealed class KeyedTable : OrnDataTable<KeyedRecord>
    {
        protected override void AddKeySearch() => recordCompare = new ConfigCompareKey<KeyedRecord>("name");
    }
}
