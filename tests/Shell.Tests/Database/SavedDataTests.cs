/*
 * Checks the settings document kept as one JSON text in the preferences store: how it is read,
 * repaired, changed and written back. Init puts optional stored text in place, starts the
 * controller and returns it ready for use. Tests then read through its properties or its model and
 * compare StoredText with the exact JSON expected. Whole unreadable documents, missing members and
 * values of the wrong type each follow a different rule, and each has its own tests.
 */
using Platform;

namespace Shell.Tests.Database;

public sealed class SavedDataTests : ShellFixture
{
    /// <summary>
    /// Compared character by character, so member order and spacing matter as well as the values.
    /// </summary>
    private const string DefaultText =
        """{"appSetting":{"vibrate":false,"sound":true,"rated":false,"music":true,"ratenumber":2},"notifi_default":true,"ad_delay":30,"timeplay":""}""";

    private DataAPIController Init(string? stored = null)
    {
        // Must come before OnInit, which is when the stored text is read; null leaves the store as
        // on a fresh install.
        if (stored is not null) Store.SetString(DataPath.DataKey, stored);
        var controller = DataAPIController.Instance;
        var calledBack = false;
        controller.OnInit(() => calledBack = true);
        // The callback runs within OnInit itself, so no host step is needed before the controller
        // is used.
        Assert.True(calledBack);
        return controller;
    }

    /// <summary>
    /// A new store is opened on the file for every read, so the text seen is what was written to
    /// disk and not a value held in memory.
    /// </summary>
    private string StoredText => new PreferencesStore(PrefsFile).GetString(DataPath.DataKey, "<none>");

    [Fact]
    public void A_fresh_install_stores_the_default_text_and_reads_the_default_settings()
    {
        var data = Init();

        Assert.Equal(DefaultText, StoredText);
        Assert.Equal((true, false, false, 2, 30), (data.Sound, data.Vibrate, data.Rate, data.RateNumber, data.AdDelay));
        Assert.Empty(data.TimePlay);
        Assert.Empty(Logged(LogLevel.Error));
    }

    /// <summary>
    /// Valid JSON also counts as unreadable when it is null, an array or a string, because the
    /// document has to be an object.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("not json {")]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    public void An_unreadable_document_is_replaced_by_the_defaults_with_an_error(string stored)
    {
        var data = Init(stored);

        Assert.Equal(DefaultText, StoredText);
        Assert.True(data.Sound);
        Assert.Contains(Logged(LogLevel.Error), m => m.Contains(DataPath.DataKey));
    }

    [Fact]
    public void Missing_members_read_as_zero_not_as_the_defaults()
    {
        // A member that is absent reads as zero, false or empty text, so ad_delay is 0 here and
        // not the default 30, and no error is logged.
        var data = Init("""{"appSetting":{"sound":true}}""");

        Assert.Equal((true, false, 0, 0), (data.Sound, data.Rate, data.RateNumber, data.AdDelay));
        Assert.Equal("", data.Model.ReadData<string>(DataPath.TimePlay));
        Assert.Empty(Logged(LogLevel.Error));
    }

    [Fact]
    public void Values_of_the_wrong_type_fall_back_to_their_defaults_one_by_one()
    {
        // Each bad value is replaced alone: sound "off" becomes true and ad_delay "45" becomes 30,
        // not 45, while the valid vibrate and notifi_default are kept.
        var data = Init("""{"appSetting":{"vibrate":true,"sound":"off","ratenumber":2.5},"notifi_default":false,"ad_delay":"45","timeplay":7}""");

        Assert.Equal((true, true, 2, 30), (data.Vibrate, data.Sound, data.RateNumber, data.AdDelay));
        Assert.False(data.Model.ReadData<bool>(DataPath.NotiDefault));
        Assert.Equal("", data.Model.ReadData<string>(DataPath.TimePlay));
        // All the replaced members are reported in one log entry.
        var error = Assert.Single(Logged(LogLevel.Error));
        Assert.Contains("appSetting/sound", error);
        Assert.Contains("ad_delay", error);
    }

    [Fact]
    public void A_setting_of_the_wrong_record_type_takes_the_default_settings()
    {
        // The number 5 cannot be a settings record, so the whole record takes its defaults, but
        // the valid ad_delay of 12 stays.
        var data = Init("""{"appSetting":5,"ad_delay":12}""");

        Assert.Equal((true, 2, 12), (data.Sound, data.RateNumber, data.AdDelay));
    }

    [Fact]
    public void Unknown_members_load_and_are_dropped_at_the_next_save()
    {
        var data = Init("""{"appSetting":{"vibrate":false,"sound":true,"rated":false,"music":true,"ratenumber":2,"extra":1},"notifi_default":true,"ad_delay":30,"timeplay":"","other":"x"}""");

        // The value does not change, yet the set still writes the document, and extra and other
        // are gone from the result.
        data.Sound = true;

        Assert.Equal(DefaultText, StoredText);
    }

    [Fact]
    public void Each_set_rewrites_the_whole_document_with_only_that_value_changed()
    {
        var data = Init();

        data.Sound = false;
        Assert.Equal(DefaultText.Replace("\"sound\":true", "\"sound\":false"), StoredText);
        data.RateNumber = 4;
        data.Rate = true;
        data.Vibrate = true;
        Assert.Equal(
            """{"appSetting":{"vibrate":true,"sound":false,"rated":true,"music":true,"ratenumber":4},"notifi_default":true,"ad_delay":30,"timeplay":""}""",
            StoredText);
    }

    [Fact]
    public void A_launch_at_a_new_hour_is_appended_to_the_launch_counts()
    {
        var data = Init(DefaultText.Replace("\"timeplay\":\"\"", "\"timeplay\":\"9:3\""));

        // Changing the dictionary alone does not save it; OnUpdateTimePlay turns it into text,
        // here from 9:3 to 9:3|21:1.
        data.TimePlay[21] = data.TimePlay.GetValueOrDefault(21) + 1;
        data.OnUpdateTimePlay();

        Assert.Contains("\"timeplay\":\"9:3|21:1\"", StoredText);
    }

    [Theory]
    [InlineData("9:3|21:1|", "9:3|21:1")]
    [InlineData("9:3|21:1", "9:3|21:1")]
    [InlineData(" 9 : 3", "9:3")]
    [InlineData("9|x:1|4:2", "4:2")]
    [InlineData("||13:2||", "13:2")]
    [InlineData("   ", "")]
    [InlineData("25:1|-1:2|3:0|3:-4|1:2:3", "")]
    [InlineData("5:1|5:2", "5:3")]
    public void Launch_counts_are_read_from_the_timeplay_text(string text, string expected)
    {
        // Parsing and formatting again shows what was kept. Entries with hour 25 or -1, a count
        // below 1 or three parts are dropped, and repeated hours are added up, so 5:1|5:2 becomes
        // 5:3.
        Assert.Equal(expected, TimePlayText.Format(TimePlayText.Parse(text)));
    }

    [Fact]
    public void Quitting_saves_the_document_once_more()
    {
        var data = Init();
        // Written to the model directly, which does not save, so only the quit can bring 50 into
        // the stored text.
        data.Model.appData.ad_delay = 50;

        Host.Host.Quit();

        Assert.Contains("\"ad_delay\":50", StoredText);
    }

    [Fact]
    public void Before_init_and_for_bad_paths_access_is_a_clear_error()
    {
        // Reading a setting before OnInit throws instead of returning a default.
        Assert.Throws<InvalidOperationException>(() => DataAPIController.Instance.Sound);

        var model = Init().Model;
        Assert.Throws<ArgumentException>(() => model.ReadData<bool>("appSetting/missing"));
        // The path exists but holds a bool, so the requested type has to match the stored one
        // exactly, for reads and for writes.
        Assert.Throws<ArgumentException>(() => model.ReadData<int>(DataPath.Sound));
        Assert.Throws<ArgumentException>(() => model.UpdateData(DataPath.Sound, 1));
        Assert.Throws<ArgumentException>(() => model.UpdateData(DataPath.TimePlay, true));
    }

    [Fact]
    public void A_document_without_settings_reads_zero_settings_and_can_be_written()
    {
        var data = Init("""{"ad_delay":30}""");

        Assert.False(data.Sound);
        // The settings record was absent from the text, so this write also shows that one is there
        // to be changed, with its other members at zero values.
        data.Vibrate = true;
        Assert.Contains("\"appSetting\":{\"vibrate\":true,\"sound\":false", StoredText);
    }
}
