/*
 * Checks PolymorphicReader, which uses the "$type" key of an object to pick a concrete type from a
 * fixed table and then fills that type from the remaining keys. The shared Reader knows two
 * shapes, and the tests give it whole texts, elements of a parsed document and bad input.
 */
using System.Text.Json;

namespace Platform.Tests.Json;

public class PolymorphicReaderTests
{
    /// <summary>
    /// Records compare by value, which lets the tests compare whole shapes.
    /// </summary>
    public abstract record Shape;
    public sealed record Circle(float radius) : Shape;
    public sealed record Square(float side, string colour = "red") : Shape;
    public sealed record NotAShape(int x);

    private static readonly PolymorphicReader<Shape> Reader = new(new Dictionary<string, Type>
    {
        ["circle"] = typeof(Circle),
        ["square"] = typeof(Square),
    });

    [Fact]
    public void The_tag_picks_the_record_and_other_keys_fill_it()
    {
        Assert.Equal(new Circle(2), Reader.Read("""{"$type":"circle","radius":2}"""));
        // The tag need not come first, the unknown key is ignored, and the absent colour takes its
        // constructor default.
        Assert.Equal(new Square(3, "red"), Reader.Read("""{"side":3,"$type":"square","extra":true}"""));
    }

    [Fact]
    public void Elements_of_a_larger_document_read_one_by_one()
    {
        using var document = JsonDocument.Parse("""[{"$type":"circle","radius":1},{"$type":"square","side":2}]""");
        // The elements read from the document's memory, so ToList finishes the lazy reading before
        // the document is disposed at the end of the method.
        var shapes = document.RootElement.EnumerateArray().Select(Reader.Read).ToList();
        Assert.Equal([new Circle(1), new Square(2)], shapes);
    }

    /// <summary>
    /// Tags are case-sensitive and must be strings: "Circle" is unknown, and a numeric tag counts
    /// as none.
    /// </summary>
    [Theory]
    [InlineData("""{"$type":"triangle","side":1}""", "unknown")]
    [InlineData("""{"$type":"Circle","radius":1}""", "unknown")]
    [InlineData("""{"radius":1}""", "no \"$type\"")]
    [InlineData("""{"$type":3,"radius":1}""", "no \"$type\"")]
    [InlineData("""[{"$type":"circle"}]""", "expected an object")]
    [InlineData("""{"$type":"circle","radius":"big"}""", "cannot read \"circle\"")]
    [InlineData("""{"$type":"circle",""", "Cannot read Shape")]
    public void Anything_outside_the_table_is_an_error(string text, string expected)
    {
        var error = Assert.Throws<JsonException>(() => Reader.Read(text));
        Assert.Contains(expected, error.Message);
        Assert.False(Reader.TryRead(text, out var value, out var message));
        Assert.Null(value);
        Assert.Equal(error.Message, message);
    }

    [Fact]
    public void The_table_only_takes_concrete_types_of_the_base()
    {
        // A bad table fails on construction, before any text is read: first an unrelated type,
        // then the abstract base itself.
        Assert.Throws<ArgumentException>(() => new PolymorphicReader<Shape>(new Dictionary<string, Type> { ["x"] = typeof(NotAShape) }));
        Assert.Throws<ArgumentException>(() => new PolymorphicReader<Shape>(new Dictionary<string, Type> { ["x"] = typeof(Shape) }));
    }
}
