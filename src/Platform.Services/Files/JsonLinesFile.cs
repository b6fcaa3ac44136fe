using System.Text;
using System.Text.Json;

namespace Platform.Services;

/// <summary>
/// A file of one JSON value per line. Each value is appended as one whole line in a single write and flushed
/// to disk, so a kill mid-write can leave at most one torn last line, which the next append cuts off.
/// <see cref="AppendLater"/> does the same on a worker, in order, so a report made during play does not serialize
/// and wait on the disk in a frame; reads, replaces and the process exit wait for those lines first.
/// </summary>
public sealed class JsonLinesFile
{
    internal static readonly JsonSerializerOptions LineOptions = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Files with lines still to write; the process exit writes them before it ends.</summary>
    private static readonly HashSet<JsonLinesFile> Unwritten = new();

    private readonly object gate = new();
    private readonly object queueGate = new();
    private Task lastWrite = Task.CompletedTask;
    private int waiting;
    private bool tailChecked;

    static JsonLinesFile() => AppDomain.CurrentDomain.ProcessExit += (_, _) => WaitForAll();

    public JsonLinesFile(string filePath) => FilePath = System.IO.Path.GetFullPath(filePath);

    public string FilePath { get; }

    /// <summary>
    /// Appends <paramref name="value"/> as one line on a worker, after the lines handed in before it; the value must
    /// not change afterwards. An I/O error is logged and the line dropped.
    /// </summary>
    public void AppendLater<T>(T value)
    {
        lock (queueGate)
        {
            if (waiting++ == 0) lock (Unwritten) Unwritten.Add(this);
            lastWrite = lastWrite.ContinueWith(_ =>
            {
                try
                {
                    Append(value);
                }
                catch (Exception e)
                {
                    Log.Error($"cannot write a line of {FilePath}: {e.Message}");
                }
                finally
                {
                    lock (queueGate)
                    {
                        if (--waiting == 0) lock (Unwritten) Unwritten.Remove(this);
                    }
                }
            }, TaskScheduler.Default);
        }
    }

    /// <summary>Returns once every line handed to <see cref="AppendLater"/> so far is written (or dropped with an error).</summary>
    public void WaitForWrites()
    {
        Task last;
        lock (queueGate) last = lastWrite;
        last.Wait();
    }

    private static void WaitForAll()
    {
        JsonLinesFile[] files;
        lock (Unwritten) files = [.. Unwritten];
        foreach (var file in files) file.WaitForWrites();
    }

    /// <summary>Appends <paramref name="value"/> as one line; an I/O error is logged and the line dropped.</summary>
    public bool Append<T>(T value)
    {
        var line = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(value, LineOptions) + "\n");
        lock (gate)
        {
            try
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(FilePath)!);
                using var stream = new FileStream(FilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
                if (!tailChecked)
                {
                    CutTornTail(stream);
                    tailChecked = true;
                }
                stream.Seek(0, SeekOrigin.End);
                stream.Write(line);
                stream.Flush(flushToDisk: true);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"cannot append to {FilePath}: {e.Message}");
                return false;
            }
        }
    }

    /// <summary>Replaces the whole file with these values, one per line, atomically (for state rather than a log).</summary>
    public bool ReplaceAll<T>(IEnumerable<T> values)
    {
        WaitForWrites();
        var text = new StringBuilder();
        foreach (var value in values) text.Append(JsonSerializer.Serialize(value, LineOptions)).Append('\n');
        lock (gate)
        {
            tailChecked = true;
            try
            {
                AtomicFile.Replace(FilePath, Encoding.UTF8.GetBytes(text.ToString()));
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"cannot write {FilePath}: {e.Message}");
                return false;
            }
        }
    }

    /// <summary>
    /// Every line that reads as a <typeparamref name="T"/> that <paramref name="isWhole"/> accepts; others are left
    /// out with a warning. A file with such lines is first copied aside with one error naming it, since the next
    /// write replaces it with the lines that were kept.
    /// </summary>
    public IReadOnlyList<T> ReadAll<T>(Func<T, bool>? isWhole = null)
    {
        var values = new List<T>();
        var lines = ReadAll(out var broken);
        foreach (var element in lines)
        {
            try
            {
                if (element.Deserialize<T>(LineOptions) is { } value && (isWhole is null || isWhole(value)))
                {
                    values.Add(value);
                    continue;
                }
            }
            catch (JsonException)
            {
            }
            Log.Warning($"{FilePath}: left out a line that is not a whole {typeof(T).Name}");
            broken++;
        }
        if (broken > 0)
        {
            var copy = DamagedFile.PutAside(FilePath, keepOriginal: true);
            Log.Error($"{FilePath} has {broken} unreadable line(s); "
                + (copy is null ? "it could not be copied aside" : $"the file was copied to {copy}") + "; the other lines are kept.");
        }
        return values;
    }

    /// <summary>Every whole line that parses; torn or broken lines are skipped. A missing file has none.</summary>
    public IReadOnlyList<JsonElement> ReadAll() => ReadAll(out _);

    private List<JsonElement> ReadAll(out int broken)
    {
        WaitForWrites();
        broken = 0;
        var values = new List<JsonElement>();
        string[] lines;
        lock (gate)
        {
            try
            {
                if (!File.Exists(FilePath)) return values;
                lines = File.ReadAllLines(FilePath, Encoding.UTF8);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"cannot read {FilePath}: {e.Message}");
                return values;
            }
        }
        foreach (var line in lines)
        {
            if (line.Length == 0) continue;
            try
            {
                using var document = JsonDocument.Parse(line);
                values.Add(document.RootElement.Clone());
            }
            catch (JsonException)
            {
                Log.Warning($"{FilePath}: skipped a broken line");
                broken++;
            }
        }
        return values;
    }

    /// <summary>Drops a last line without its newline: the remains of an append cut short.</summary>
    private void CutTornTail(FileStream stream)
    {
        var length = stream.Length;
        if (length == 0) return;
        var keep = length;
        var one = new byte[1];
        while (keep > 0)
        {
            stream.Seek(keep - 1, SeekOrigin.Begin);
            stream.ReadExactly(one);
            if (one[0] == (byte)'\n') break;
            keep--;
        }
        if (keep == length) return;
        Log.Warning($"{FilePath}: cut off a torn last line of {length - keep} bytes");
        stream.SetLength(keep);
    }
}
