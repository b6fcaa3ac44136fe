/*
 * Checks a file that holds one JSON value per line, always in a fresh temporary folder. Values go
 * in through Append at once, through AppendLater in the background, or through ReplaceAll for the
 * whole content, and come back through ReadAll. The tests pin down how these mix: order is kept,
 * and a half-written last line does no harm.
 */
using System.Text;

namespace Platform.Services.Tests.Files;

public class JsonLinesFileTests
{
    private sealed record Entry(string Name, int Count);

    [Fact]
    public void Each_value_becomes_one_line_that_reads_back()
    {
        using var folder = new TempFolder();
        var file = new JsonLinesFile(folder.File("sub/log.jsonl"));

        // The line break in the name has to be escaped in the JSON; written raw it would give
        // three lines instead of two.
        file.Append(new Entry("a\nb", 1));
        file.Append(new Entry("é", 2));

        Assert.Equal(2, File.ReadAllLines(file.FilePath).Length);
        Assert.Equal([new Entry("a\nb", 1), new Entry("é", 2)], file.ReadAll<Entry>());
    }

    [Fact]
    public void A_line_torn_by_a_kill_is_cut_off_before_the_next_append()
    {
        using var folder = new TempFolder();
        var path = folder.File("log.jsonl");
        // The last line has no line end, as after a write cut short. Encoding.UTF8 also puts a
        // byte order mark in front, which reading must cope with; File.ReadAllText drops it before
        // the final comparison.
        File.WriteAllText(path, "{\"name\":\"kept\",\"count\":1}\n{\"name\":\"torn", Encoding.UTF8);
        var file = new JsonLinesFile(path);
        Assert.Equal([new Entry("kept", 1)], file.ReadAll<Entry>());

        file.Append(new Entry("next", 2));

        Assert.Equal("{\"name\":\"kept\",\"count\":1}\n{\"name\":\"next\",\"count\":2}\n", File.ReadAllText(path));
    }

    [Fact]
    public void Appends_from_many_threads_stay_whole_lines()
    {
        using var folder = new TempFolder();
        var file = new JsonLinesFile(folder.File("log.jsonl"));

        // Threads finish in any order, so the counts are sorted before the check that 0 to 199
        // each occur once.
        Parallel.For(0, 200, i => file.Append(new Entry(new string('x', i), i)));

        Assert.Equal(Enumerable.Range(0, 200), file.ReadAll<Entry>().Select(e => e.Count).Order());
    }

    [Fact]
    public void Lines_appended_later_keep_their_order_with_direct_ones_and_reads_and_replaces_wait_for_them()
    {
        using var folder = new TempFolder();
        var file = new JsonLinesFile(folder.File("log.jsonl"));

        for (var i = 0; i < 50; i++) file.AppendLater(new Entry("later", i));
        // No WaitForWrites here: ReadAll itself has to wait for the 50 queued lines.
        Assert.Equal(Enumerable.Range(0, 50), file.ReadAll<Entry>().Select(e => e.Count));

        // If this queued line landed after the replace, it would show up as a third entry.
        file.AppendLater(new Entry("dropped by the replace", 99));
        file.ReplaceAll([new Entry("kept", 1)]);
        file.AppendLater(new Entry("after", 2));
        file.WaitForWrites();

        Assert.Equal([new Entry("kept", 1), new Entry("after", 2)], file.ReadAll<Entry>());
    }

    [Fact]
    public void Replacing_the_file_leaves_only_the_new_lines_and_no_temporary_file()
    {
        using var folder = new TempFolder();
        var file = new JsonLinesFile(folder.File("state.jsonl"));
        file.Append(new Entry("old", 1));

        file.ReplaceAll([new Entry("new", 2), new Entry("newer", 3)]);

        Assert.Equal([new Entry("new", 2), new Entry("newer", 3)], file.ReadAll<Entry>());
        Assert.Single(Directory.GetFiles(folder.Path));
    }
}
