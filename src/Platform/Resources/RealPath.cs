/*
 * Walks a full path one part at a time, replacing each symbolic link by its target, and returns
 * the path finally reached. Parts still to visit sit on a stack, so a link's target is pushed and
 * resolved before whatever followed the link. A part that does not exist reports no target and is
 * kept as it stands.
 */
namespace Platform;

/// <summary>Resolves every symbolic link along a full path, so a containment check sees where a path really leads.</summary>
internal static class RealPath
{
    private const int MaxLinks = 40;

    public static string Of(string fullPath)
    {
        var current = Path.GetPathRoot(fullPath) ?? throw new ArgumentException("expected a full path", nameof(fullPath));
        var pending = new Stack<string>();
        PushParts(pending, fullPath[current.Length..]);
        var links = 0;
        while (pending.TryPop(out var part))
        {
            if (part == ".") continue;
            if (part == "..")
            {
                // At the root there is no parent directory, so ".." stays where it is.
                current = Path.GetDirectoryName(current) ?? current;
                continue;
            }
            var next = Path.Combine(current, part);
            var target = new FileInfo(next).LinkTarget;
            if (target is null)
            {
                current = next;
                continue;
            }
            if (++links > MaxLinks) throw new IOException($"too many symbolic links in {fullPath}");
            if (Path.IsPathRooted(target))
            {
                current = Path.GetPathRoot(target)!;
                target = target[current.Length..];
            }
            // A relative target continues from the link's own directory, since current has not
            // moved: for /a/b linking to ../c, current goes /a, /, /c.
            PushParts(pending, target);
        }
        return current;
    }

    private static void PushParts(Stack<string> pending, string relative)
    {
        var parts = relative.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        for (var i = parts.Length - 1; i >= 0; i--) pending.Push(parts[i]);
    }
}
