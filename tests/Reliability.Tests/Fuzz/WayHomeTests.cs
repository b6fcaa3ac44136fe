/*
 * Overwrites the tic-tac-toe campaign files with broken JSON, then plays the way from the menu
 * into the game, to its campaign and back. The steps run inside the callback given to
 * AppStartUp.Run, and the callback's result tells whether the menu was reached again. Launch and
 * Press invoke the buttons' click handlers directly and then run frames, because scene changes and
 * animations need them. The resource copy is created before the app and disposed after it.
 */
using App.Running;
using GameAdd_TicTacToe;
using Platform;
using Shell;

namespace Reliability.Tests;

/// <summary>A game whose level files cannot be read still starts, names each file in the log, and still takes the player home.</summary>
public sealed class WayHomeTests : IDisposable
{
    private readonly ResourceCopy resources = new();
    private readonly AppStartUp app = new();

    [Fact]
    public void TicTacToeWithUnreadableCampaignFilesStillGoesHome()
    {
        var files = ShippedLoader.FilesIn(CampaignLevels.Folder);
        // The text stops after the colon, so it is not valid JSON.
        foreach (var file in files) resources.Write(file, "{\"numberLevel\":");

        var home = app.Run((host, backend) =>
        {
            Launch(host, backend, TicTacToeScene.Name);
            var ui = SceneObject.FindFirstActive<GameAdd_TicTacToeUI>()!;
            Press(host, ui._btnCampaign!);
            Press(host, ui._btnBackMenu!);
            // Both conditions count: the menu scene must be active and the loading must have
            // finished.
            return AppStartUp.StepUntil(host, backend, () => Platform.Scenes.ActiveSceneIndex == GameMgr.MenuBuildIndex && !LoadingSceneMgr.Instance.IsLoading);
        });

        Assert.True(home, string.Join(" | ", app.Errors));
        // The two checks run in opposite directions: each error names a campaign file, and each
        // campaign file is named by an error. The ending is stripped, so a message may give the
        // path with or without ".json".
        Assert.All(app.Errors, e => Assert.Contains(files, f => e.Contains(f.Replace(".json", ""))));
        Assert.All(files, f => Assert.Contains(app.Errors, e => e.Contains(f.Replace(".json", ""))));
    }

    public void Dispose()
    {
        app.Dispose();
        resources.Dispose();
    }

    private static void Launch(Host host, NullBackend backend, string scene)
    {
        // Looked up again at each step, since the button may not be there yet when the waiting
        // starts.
        MiniGameButton? Button() => SceneObject.FindAllActive<MiniGameButton>().FirstOrDefault(b => b.SceneName == scene);
        Assert.True(AppStartUp.StepUntil(host, backend, () => Button() is not null), $"the menu shows no button for {scene}");
        var button = Button()!;
        button._btnMiniGame!.OnClick.Invoke();
        Assert.True(AppStartUp.StepUntil(host, backend, () => Platform.Scenes.ActiveSceneName == scene && !LoadingSceneMgr.Instance.IsLoading), $"{scene} was not entered");
        host.RunFrame(AppRunner.StepSeconds);
    }

    /// <summary>A press of the button as the player makes it, then a second for its animation.</summary>
    private static void Press(Host host, Button button)
    {
        // The handler is invoked without any pointer input, so this check makes sure the button is
        // one the player could press.
        Assert.True(button.IsActiveAndEnabled && button.IsInteractable(), $"{button.SceneObject.Name} cannot be pressed");
        button.OnClick.Invoke();
        for (var i = 0; i < 60; i++) host.RunFrame(AppRunner.StepSeconds);
    }
}
