namespace GameAdd_HexaPuzzle;

/// <summary>The game's two scenes.</summary>
public static class HexaSceneNames
{
    public const string SelectWorld = "GameAdd_HexaPuzzle_SelectWorld";
    public const string Main = "GameAdd_HexaPuzzle_Main";

    /// <summary>Goes to a scene through the fader when there is one, else at once.</summary>
    public static void LoadScene(string name, bool useScreenFader = true)
    {
        if (useScreenFader && ScreenFader.instance is { } fader) fader.GotoScene(name);
        else Platform.Scenes.Load(name);
    }
}
