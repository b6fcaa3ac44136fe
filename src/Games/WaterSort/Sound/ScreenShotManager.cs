#if DEBUG
using System.Collections;
using Platform;

namespace GameAdd_WaterSort;

/// <summary>Developer capture: the key C saves the screen as a picture inside the app's data folder.</summary>
public sealed class ScreenShotManager : Singleton<ScreenShotManager>
{
    protected override void Start() => Log.Info(DataFolder.Path);

    protected override void LateUpdate()
    {
        if (Input.GetKeyDown(Key.C)) StartRoutine(Capture());
    }

    /// <summary>The capture's file, named by the local time; always inside the data folder, never beside it.</summary>
    public static string FileFor(DateTime localTime) =>
        Path.Combine(DataFolder.Path, string.Format("Screenshot_{0:yyyyMMdd_Hmmss}.png", localTime));

    private IEnumerator Capture()
    {
        yield return new WaitForEndOfFrame();
        World.Current.Backend?.SaveScreenshot(FileFor(DateTime.Now));
        Log.Info("Screen Shot Captured");
    }
}
#endif
