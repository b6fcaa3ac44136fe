/*
 * Pins down the text format of Platform.Json by reading and writing small data classes. Most of it
 * concerns AppData, whose nested object and non-default initial values show what happens to keys
 * that are missing. The reading tests cover key matching, defaults and errors; the writing tests
 * compare exact text or read the output back. The alias is needed because a bare Json would
 * otherwise mean the enclosing namespace.
 */
using System.Text.Json;

namespace Platform.Tests.Json;

using Json = global::Platform.Json;

public class JsonTests
{
    public class Setting
    {
        public bool vibrate;
        /// <summary>
        /// Starts as true so that a test can tell a kept default from a plain false.
        /// </summary>
        public bool sound = true;
        public int ratenumber;
    }

    public class AppData
    {
        public Setting appSetting = new();
        public bool notifi_default;
        public int ad_delay;
        public string timeplay = "";
    }

    public class Derived : AppData
    {
        public float extra;
    }

    public class WithProperty
    {
        public int Count { get; set; }
        public string _name = "";
    }

    public record Level(int no, List<int> values);

    [Fact]
    public void Public_fields_are_keys_under_their_declared_names()
    {
        var data = Json.Read<AppData>(
            """{"appSetting":{"vibrate":true,"sound":false,"ratenumber":4},"notifi_default":true,"ad_delay":45,"timeplay":"x"}""");

        Assert.True(data.appSetting.vibrate);
        Assert.False(data.appSetting.sound);
        Assert.Equal(4, data.appSetting.ratenumber);
        Assert.True(data.notifi_default);
        Assert.Equal(45, data.ad_delay);
        Assert.Equal("x", data.timeplay);
    }

    [Fact]
    public void Unknown_keys_are_ignored_and_missing_keys_keep_the_type_defaults()
    {
        // The nested object is present but holds only an unknown key, so its own defaults must
        // survive: sound stays true and ratenumber stays 0.
        var data = Json.Read<AppData>("""{"ad_delay":5,"unknown":{"deep":[1,2]},"appSetting":{"other":1}}""");

        Assert.Equal(5, data.ad_delay);
        Assert.Equal("", data.timeplay);
        Assert.False(data.notifi_default);
        Assert.True(data.appSetting.sound);
        Assert.Equal(0, data.appSetting.ratenumber);
    }

    [Fact]
    public void Keys_match_case_exactly()
    {
        var data = Json.Read<AppData>("""{"AD_DELAY":5}""");
        Assert.Equal(0, data.ad_delay);
    }

    [Fact]
    public void Positional_records_and_properties_read_too()
    {
        // The keys come in the opposite order to the constructor parameters, so they have to be
        // matched by name.
        var level = Json.Read<Level>("""{"values":[3,1],"no":7}""");
        Assert.Equal(7, level.no);
        Assert.Equal([3, 1], level.values);

        var mixed = Json.Read<WithProperty>("""{"Count":2,"_name":"n"}""");
        Assert.Equal((2, "n"), (mixed.Count, mixed._name));
    }

    [Fact]
    public void The_writer_is_compact_and_keeps_declaration_order()
    {
        // The fields left unset, vibrate, sound and timeplay, still appear in the output with
        // their default values.
        var text = Json.Write(new AppData { appSetting = new Setting { ratenumber = 2 }, notifi_default = true, ad_delay = 30 });
        Assert.Equal("""{"appSetting":{"vibrate":false,"sound":true,"ratenumber":2},"notifi_default":true,"ad_delay":30,"timeplay":""}""", text);
    }

    [Fact]
    public void The_writer_puts_base_fields_first_and_fields_before_properties()
    {
        // The field extra belongs to the derived class and must follow the inherited ones. In
        // WithProperty the property is declared first, yet the field is written first.
        Assert.StartsWith("""{"appSetting":""", Json.Write(new Derived()));
        Assert.EndsWith(""","timeplay":"","extra":0}""", Json.Write(new Derived()));
        Assert.Equal("""{"_name":"","Count":0}""", Json.Write(new WithProperty()));
    }

    [Fact]
    public void Texts_are_written_as_they_stand_and_round_trip()
    {
        // The default encoder of System.Text.Json would escape the accented letter, the angle
        // brackets, the ampersand and the apostrophe. Double quotes have to be escaped in JSON, so
        // they are checked only through the round trip.
        var data = new AppData { timeplay = "é <&> 'q' \"d\"" };
        var text = Json.Write(data);
        Assert.Contains("é <&> 'q'", text);
        Assert.Equal(data.timeplay, Json.Read<AppData>(text).timeplay);
    }

    [Fact]
    public void Indented_output_reads_back()
    {
        var text = Json.Write(new AppData { ad_delay = 9 }, indented: true);
        Assert.Contains("\n", text);
        Assert.Equal(9, Json.Read<AppData>(text).ad_delay);
    }

    /// <summary>
    /// The rows cover broken syntax, values of the wrong kind and a fraction for an integer field.
    /// The text null is valid JSON but still counts as an error, so a successful read does not
    /// return null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("not json")]
    [InlineData("""{"ad_delay":"thirty"}""")]
    [InlineData("""{"ad_delay":1.5}""")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    public void Bad_text_throws_a_JsonException_naming_the_type(string text)
    {
        var error = Assert.Throws<JsonException>(() => Json.Read<AppData>(text));
        Assert.Contains(nameof(AppData), error.Message);

        // TryRead must report the same failure through its result, with the very message that Read
        // throws.
        Assert.False(Json.TryRead<AppData>(text, out var value, out var message));
        Assert.Null(value);
        Assert.Equal(error.Message, message);
    }

    [Fact]
    public void TryRead_succeeds_on_good_text()
    {
        Assert.True(Json.TryRead<AppData>("""{"ad_delay":3}""", out var value, out var error));
        Assert.Equal(3, value.ad_delay);
        Assert.Null(error);
    }

    [Fact]
    public void Non_finite_floats_are_written_without_throwing()
    {
        var text = Json.Write(new Derived { extra = float.NaN });
        // NaN is not equal to itself, so the value read back is tested with IsNaN.
        Assert.True(float.IsNaN(Json.Read<Derived>(text).extra));
    }
}
