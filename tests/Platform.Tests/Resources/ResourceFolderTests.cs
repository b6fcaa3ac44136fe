/*
 * Checks how resource paths are resolved to files under one root folder, and which are refused.
 * Each test gets a fresh temporary folder holding the root and, beside it, a secret.txt that must
 * never be reachable. Failed loads return null or an empty list and log an error, which the tests
 * read through LogCapture. The Resources alias sits inside the namespace because the name would
 * otherwise mean the enclosing test namespace instead of the static class.
 */
using System.Text;
using Platform.Tests.Diagnostics;
using Platform.Tests.Storage;

namespace Platform.Tests.Resources;

using Resources = global::Platform.Resources;

public class ResourceFolderTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly string _root;
    private readonly ResourceFolder _resources;

    /// <summary>
    /// Runs before every test. The two data/table files differ only by extension, and the png
    /// stands for a file that text listing must skip.
    /// </summary>
    public ResourceFolderTests()
    {
        _root = _temp.File("Resources");
        Write("Dialog/Pause.json", "{\"pause\":1}");
        Write("View/Menu.txt", "menu");
        Write("tictactoe/level2.json", "2");
        Write("tictactoe/level10.json", "10");
        Write("tictactoe/nested/extra.tsv", "a\tb");
        Write("tictactoe/picture.png", "not text");
        Write("data/table", "no extension");
        Write("data/table.csv", "csv");
        File.WriteAllText(_temp.File("secret.txt"), "outside");
        _resources = new ResourceFolder(_root);
    }

    public void Dispose() => _temp.Dispose();

    private void Write(string relative, string text)
    {
        var full = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    /// <summary>
    /// An exact file name wins over one with an extension added, so data/table does not load
    /// table.csv. Dots are allowed as long as the resolved path stays below the root.
    /// </summary>
    [Theory]
    [InlineData("Dialog/Pause", "{\"pause\":1}")]
    [InlineData("Dialog\\Pause", "{\"pause\":1}")]
    [InlineData("Dialog/Pause.json", "{\"pause\":1}")]
    [InlineData("View\\Menu", "menu")]
    [InlineData("tictactoe/nested/extra", "a\tb")]
    [InlineData("data/table", "no extension")]
    [InlineData("data/table.csv", "csv")]
    [InlineData("tictactoe/./level2", "2")]
    [InlineData("tictactoe/nested/../level2", "2")]
    public void Paths_take_either_separator_and_need_no_extension(string path, string expected)
    {
        Assert.Equal(expected, _resources.LoadText(path));
        Assert.True(_resources.Exists(path));
        Assert.Equal(Encoding.UTF8.GetBytes(expected), _resources.LoadBytes(path));
    }

    /// <summary>
    /// Covers parent steps with either separator, rooted and drive paths, and a null character. An
    /// empty path and Dialog/.. resolve to the root itself, which is no file inside it.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("../secret.txt")]
    [InlineData("..\\secret")]
    [InlineData("a/../../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("\\etc\\passwd")]
    [InlineData("C:/Windows/win.ini")]
    [InlineData("c:secret")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("Dialog/..")]
    [InlineData("bad\0name")]
    public void A_path_leaving_the_folder_is_refused_with_an_error(string path)
    {
        using var capture = new LogCapture();

        Assert.Null(_resources.LoadText(path));
        Assert.Null(_resources.LoadBytes(path));
        Assert.False(_resources.Exists(path));

        // One error for each of the three calls: Exists logs a refused path too, although it stays
        // quiet about a missing one.
        Assert.Equal(3, capture.Errors.Count(e => e.Contains("refused")));
    }

    [Fact]
    public void A_missing_resource_is_null_with_an_error_and_Exists_stays_quiet()
    {
        using var capture = new LogCapture();
        Assert.Null(_resources.LoadText("Dialog/Missing"));
        Assert.Contains(capture.Errors, e => e.Contains("Dialog/Missing") && e.Contains("not found"));

        // Counts all log lines, not only errors, so Exists may not write even a notice.
        var before = capture.Lines.Count;
        Assert.False(_resources.Exists("Dialog/Missing"));
        Assert.Equal(before, capture.Lines.Count);
    }

    [Fact]
    public void A_folder_is_not_a_file()
    {
        using var capture = new LogCapture();
        Assert.Null(_resources.LoadText("Dialog"));
        Assert.Single(capture.Errors);
    }

    [Fact]
    public void LoadAllText_lists_text_files_below_the_folder_sorted_by_path()
    {
        var all = _resources.LoadAllText("tictactoe");
        // Paths come back relative to the root, with forward slashes and extensions. The order is
        // by characters, not by number, so level10 precedes level2.
        Assert.Equal(
            [("tictactoe/level10.json", "10"), ("tictactoe/level2.json", "2"), ("tictactoe/nested/extra.tsv", "a\tb")],
            all);
        Assert.Equal(all, _resources.LoadAllText("tictactoe\\"));
    }

    [Fact]
    public void LoadAllText_of_a_missing_or_escaping_folder_is_empty_with_an_error()
    {
        using var capture = new LogCapture();
        Assert.Empty(_resources.LoadAllText("nothing-here"));
        Assert.Empty(_resources.LoadAllText("../"));
        // One error for the missing folder and one for the escaping one.
        Assert.Equal(2, capture.Errors.Count());
    }

    [Fact]
    public void Links_that_lead_outside_the_folder_are_refused_and_links_inside_are_followed()
    {
        File.CreateSymbolicLink(Path.Combine(_root, "leak.txt"), _temp.File("secret.txt"));
        Directory.CreateSymbolicLink(Path.Combine(_root, "outside"), _temp.Path);
        Directory.CreateSymbolicLink(Path.Combine(_root, "alias"), Path.Combine(_root, "Dialog"));
        // A relative target is resolved from the link's own directory, so this one leads to the
        // folder above the root.
        Directory.CreateSymbolicLink(Path.Combine(_root, "relative"), "../");
        using var capture = new LogCapture();

        Assert.Null(_resources.LoadText("leak"));
        Assert.Null(_resources.LoadText("outside/secret"));
        Assert.Null(_resources.LoadText("relative/secret"));
        Assert.Empty(_resources.LoadAllText("outside"));
        // Three loads and one folder listing, each refused with its own error.
        Assert.Equal(4, capture.Errors.Count(e => e.Contains("refused")));

        Assert.Equal("{\"pause\":1}", _resources.LoadText("alias/Pause"));
        // Listing from the root walks past all four links, and none of them may bring in the
        // secret's text. The empty path is accepted here, unlike in LoadText, because a folder is
        // wanted.
        Assert.DoesNotContain(_resources.LoadAllText(""), r => r.Text == "outside");
    }

    [Fact]
    public void The_static_facade_reads_from_its_root()
    {
        // The root is static and shared with other code in the process, so it is put back even
        // when an assertion fails.
        var previous = Resources.Root;
        try
        {
            Resources.Root = _root;
            Assert.Equal("menu", Resources.LoadText("View/Menu"));
            Assert.True(Resources.Exists("Dialog/Pause"));
            Assert.Equal(3, Resources.LoadAllText("tictactoe").Count);
            Assert.Equal("csv"u8.ToArray(), Resources.LoadBytes("data/table.csv"));
        }
        finally
        {
            Resources.Root = previous;
        }
    }
}
