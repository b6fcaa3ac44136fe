namespace Platform;

/// <summary>The app's packaged resources: forwards to a <see cref="ResourceFolder"/> at <see cref="Root"/>.</summary>
public static class Resources
{
    private static readonly WorldValue<ResourceFolder> Current = new(() => new ResourceFolder(Path.Combine(AppContext.BaseDirectory, "Resources")));

    /// <summary>The resources folder; the App's "Resources" folder beside the program unless set (tests do).</summary>
    public static string Root
    {
        get => Folder.Root;
        set => Current.Value = new ResourceFolder(value);
    }

    private static ResourceFolder Folder => Current.Value;

    /// <inheritdoc cref="ResourceFolder.LoadText"/>
    public static string? LoadText(string path) => Folder.LoadText(path);

    /// <inheritdoc cref="ResourceFolder.LoadBytes"/>
    public static byte[]? LoadBytes(string path) => Folder.LoadBytes(path);

    /// <inheritdoc cref="ResourceFolder.LoadAllText"/>
    public static IReadOnlyList<(string Path, string Text)> LoadAllText(string folder) => Folder.LoadAllText(folder);

    /// <inheritdoc cref="ResourceFolder.Exists"/>
    public static bool Exists(string path) => Folder.Exists(path);
}
