using GameAdd_TicTacToe;
using Platform;
using Platform.Services;

namespace Reliability.Tests;

/// <summary>
/// A loader of shipped files: the files it reads (resource paths with their extension), and a call that reads one
/// file's text as that loader does, telling whether it took the file. A later game adds its row here.
/// </summary>
public sealed record ShippedLoader(string Name, IReadOnlyList<string> Files, Func<string, string, bool> Load)
{
    public override string ToString() => Name;

    public static readonly IReadOnlyList<ShippedLoader> All =
    [
        new("tic-tac-toe campaign", FilesIn(CampaignLevels.Folder), (file, text) =>
            CampaignLevels.Parse(text, file, NumberOf(file)) is not null),
        new("ball sort levels", FilesIn(BallSort.LevelSource.Folder), (file, text) => BallSort.LevelSource.Parse(text, file) is not null),
        new("brick breaker levels", FilesIn(GameAdd_BrickBreak.BrickBreakerGame.Folder + "/LevelData"), (file, text) =>
            GameAdd_BrickBreak.LevelText.Read(text, file) is not null),
        new("service settings", ["services.settings.json"], (file, text) =>
        {
            ServiceSettings.Parse(text, file);
            return true;
        }),
    ];

    public static IReadOnlyList<string> FilesIn(string folder) =>
        Directory.GetFiles(Path.Combine(Resources.Root, folder)).Select(f => Path.GetRelativePath(Resources.Root, f).Replace('\\', '/')).Order().ToList();

    private static int NumberOf(string file) => int.Parse(Path.GetFileNameWithoutExtension(file).Split('_')[^1]);
}
