using Platform;

namespace GameAdd_WaterSort;

/// <summary>One-shot clips heard at the main camera, obeying water sort's sound switch.</summary>
public static class ClipPlayer
{
    public static void PlayClipIfCan(AudioClip? clip, float volume)
    {
        if (!AudioManager.IsSoundEnable || clip is null || Camera.Main is not { } camera) return;
        var source = camera.GetComponent<AudioSource>() ?? camera.SceneObject.AddComponent<AudioSource>();
        source.PlayOneShot(clip, volume);
    }
}
