/*
 * Checks how a font file is located on disk and how the environment shows that a display is
 * present. The font tests create empty files under a temporary folder that belongs to one test
 * instance and is deleted in Dispose.
 */
using Platform.Raylib;

namespace Platform.Tests.Raylib;

public sealed class FontAndDisplayTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("fonts-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void The_preferred_font_path_wins_when_it_exists()
    {
        var preferred = Touch("preferred/DejaVuSans.ttf");
        Touch("other/DejaVuSans.ttf");

        Assert.Equal(preferred, FontLocator.Find(preferred, [_root]));
    }

    [Fact]
    public void Without_the_preferred_path_a_copy_under_the_font_folders_is_found()
    {
        var found = Touch("truetype/deep/dejavu/DejaVuSans.ttf");
        // The bold file is a decoy: the search must match the whole file name. The absent folder
        // in the list below must be passed over without an exception.
        Touch("truetype/deep/dejavu/DejaVuSans-Bold.ttf");

        Assert.Equal(found, FontLocator.Find(Path.Combine(_root, "missing.ttf"), [Path.Combine(_root, "absent"), _root]));
    }

    [Fact]
    public void No_font_anywhere_gives_null_so_the_built_in_font_is_used()
    {
        Touch("truetype/DejaVuSerif.ttf");

        Assert.Null(FontLocator.Find(Path.Combine(_root, "missing.ttf"), [_root, Path.Combine(_root, "absent")]));
    }

    /// <summary>
    /// Either variable is enough; an empty or blank value counts as unset.
    /// </summary>
    [Theory]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData(null, null, false)]
    [InlineData("", " ", false)]
    public void A_display_is_needed_before_a_window_is_opened(string? display, string? wayland, bool expected)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        Assert.Equal(expected, DisplayCheck.HasDisplay(name => env.GetValueOrDefault(name)));
    }

    /// <summary>
    /// Creates missing parent folders and an empty file, which is enough because the search goes by
    /// path, not content.
    /// </summary>
    private string Touch(string relative)
    {
        var path = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, []);
        return path;
    }
}
