using Platform;

namespace App.Running;

/// <summary>The app's host over a backend: the scene table and every engine system the games use.</summary>
public static class AppHost
{
    public static Host Create(IBackend backend, SceneTable scenes, IAudioDevice audio)
    {
        var host = new Host(backend, scenes) { ClearColor = AppInfo.Background };
        host.AddWorldDrawing();
        host.AddUi();
        host.AddPhysics();
        host.AddAudio(audio);
        return host;
    }
}
