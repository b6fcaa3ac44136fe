/*
 * Copies the resource tree to a fresh temporary folder and points the static Resources.Root at it
 * until Dispose puts the former root back. ShippedText reads from the former root, so its text is
 * unaffected by Write.
 */
using Platform;

namespace Reliability.Tests;

/// <summary>A temporary copy of the shipped resources that the app reads instead, so a test can damage its files.</summary>
public sealed class ResourceCopy : IDisposable
{
    /// <summary>
    /// Captured before the constructor body redirects Resources.Root, because field initializers
    /// run first.
    /// </summary>
    private readonly string shipped = Resources.Root;

    public ResourceCopy()
    {
        Root = Path.Combine(Path.GetTempPath(), "resources-" + Guid.NewGuid().ToString("N"));
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(Root, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        Resources.Root = Root;
    }

    public string Root { get; }

    public string ShippedText(string file) => File.ReadAllText(Path.Combine(shipped, file));

    public void Write(string file, string text) => File.WriteAllText(Path.Combine(Root, file), text);

    public void Dispose()
    {
        // Restored before the deletion, so the root does not point at a folder that is gone.
        Resources.Root = shipped;
        Directory.Delete(Root, recursive: true);
    }
}
