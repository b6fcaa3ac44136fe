/*
 * Checks how JsonReadRules reads enumerations and tagged objects inside a larger document. Board
 * gathers the cases in one type: a plain enumeration, two lists with different abstract bases and
 * a map keyed by an enumeration. The static rules join one PolymorphicReader per base with the
 * switch for enumeration names, and the tests read small texts through them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Tests.Json;

public class JsonReadRulesTests
{
    /// <summary>
    /// The jump from 1 to 5 leaves 2 as a number without a member, which the error cases rely on.
    /// </summary>
    public enum Kind { Red = 0, Green = 1, Blue = 5 }

    public abstract class Part { }
    public sealed class Tile : Part { public Kind kind; }
    public sealed class Gap : Part { public int size = 1; }

    public abstract class Prize { }
    public sealed class Points : Prize { public int amount; }

    public sealed class Board
    {
        public Kind main;
        public List<Part> parts = [];
        public List<Prize> prizes = [];
        /// <summary>
        /// Populate makes the reader add to the dictionary built here instead of replacing it, so
        /// default weights survive for keys the text leaves out.
        /// </summary>
        [JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
        public Dictionary<Kind, int> weights = new() { [Kind.Red] = 5, [Kind.Green] = 6 };
    }

    private static readonly PolymorphicReader<Part> Parts = new(new Dictionary<string, Type> { ["tile"] = typeof(Tile), ["gap"] = typeof(Gap) });
    private static readonly PolymorphicReader<Prize> Prizes = new(new Dictionary<string, Type> { ["points"] = typeof(Points) });
    private static readonly JsonReadRules Rules = new(enumsByName: true, Parts, Prizes);

    [Theory]
    [InlineData("\"Blue\"", Kind.Blue)]
    [InlineData("5", Kind.Blue)]
    [InlineData("\"Red\"", Kind.Red)]
    [InlineData("1", Kind.Green)]
    public void Enumerations_read_by_name_or_number(string value, Kind expected) =>
        Assert.Equal(expected, Rules.Read<Board>($$"""{"main":{{value}}}""").main);

    /// <summary>
    /// A name must match one member exactly, so other casing and comma lists fail. The number 5 is
    /// accepted only without quotes, and 2 fails because no member has that value.
    /// </summary>
    [Theory]
    [InlineData("\"Purple\"")]
    [InlineData("\"blue\"")]
    [InlineData("\"Red, Green\"")]
    [InlineData("\"5\"")]
    [InlineData("2")]
    [InlineData("1.5")]
    [InlineData("true")]
    public void Other_enumeration_values_are_errors(string value) =>
        Assert.Throws<JsonException>(() => Rules.Read<Board>($$"""{"main":{{value}}}"""));

    [Fact]
    public void Tagged_elements_of_lists_read_through_their_own_table_with_names()
    {
        var board = Rules.Read<Board>("""{"parts":[{"$type":"tile","kind":"Blue"},{"$type":"gap"}],"prizes":[{"$type":"points","amount":3}]}""");
        Assert.Equal(Kind.Blue, Assert.IsType<Tile>(board.parts[0]).kind);
        Assert.Equal(1, Assert.IsType<Gap>(board.parts[1]).size);
        Assert.Equal(3, Assert.IsType<Points>(Assert.Single(board.prizes)).amount);
    }

    /// <summary>
    /// Tags are looked up only in the table of the list's own base, so "points" is unknown among
    /// parts and a full type name is no tag either. The last row shows that an error inside an
    /// element still names the bad value.
    /// </summary>
    [Theory]
    [InlineData("""{"parts":[{"$type":"points","amount":3}]}""", "unknown")]
    [InlineData("""{"prizes":[{"$type":"tile"}]}""", "unknown")]
    [InlineData("""{"parts":[{"kind":"Red"}]}""", "no \"$type\"")]
    [InlineData("""{"parts":[{"$type":"Platform.Tests.Json.JsonReadRulesTests+Tile"}]}""", "unknown")]
    [InlineData("""{"parts":[{"$type":"tile","kind":"Pink"}]}""", "Pink")]
    public void A_tag_outside_its_base_table_or_a_bad_element_is_an_error(string json, string message) =>
        Assert.Contains(message, Assert.Throws<JsonException>(() => Rules.Read<Board>(json)).Message);

    [Fact]
    public void Enumeration_keyed_maps_read_names_and_numbers_and_replace_only_their_keys()
    {
        var board = Rules.Read<Board>("""{"weights":{"Green":9,"5":2}}""");
        // Red keeps its default 5, Green goes from 6 to 9, and the key "5" adds Blue.
        Assert.Equal(new Dictionary<Kind, int> { [Kind.Red] = 5, [Kind.Green] = 9, [Kind.Blue] = 2 }, board.weights);
        Assert.Throws<JsonException>(() => Rules.Read<Board>("""{"weights":{"Pink":1}}"""));
    }

    [Fact]
    public void Without_names_enumerations_read_numbers_only()
    {
        var plain = new JsonReadRules(enumsByName: false, Parts);
        Assert.Equal(Kind.Green, plain.Read<Board>("""{"main":1}""").main);
        Assert.Throws<JsonException>(() => plain.Read<Board>("""{"main":"Green"}"""));
    }
}
