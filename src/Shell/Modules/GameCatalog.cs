using Platform;

namespace Shell;

/// <summary>
/// Puts the games' scenes into a scene table: players' scenes take build indices in the games' order right
/// after the boot scene and the menu, developer scenes take theirs from <see cref="FirstDevBuildIndex"/> on.
/// Each game's menu icon is registered on the way.
/// </summary>
public static class GameCatalog
{
    public const int FirstGameBuildIndex = GameMgr.MenuBuildIndex + 1;
    public const int FirstDevBuildIndex = 1000;

    public static SceneTable AddGames(this SceneTable table, IEnumerable<IMiniGame> games)
    {
        var list = games.ToList();
        var index = FirstGameBuildIndex;
        foreach (var game in list)
        {
            MenuIcons.Register(game.Icon);
            foreach (var scene in game.Scenes) table.Add(scene.Name, index++, scene.Build);
        }
        var devIndex = FirstDevBuildIndex;
        foreach (var scene in list.SelectMany(g => g.DevScenes)) table.Add(scene.Name, devIndex++, scene.Build);
        return table;
    }
}
