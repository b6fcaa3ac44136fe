using DesignPattern;
using Platform;
using Shell;

namespace MiniGame_Snooker;

/// <summary>A pocket's mouth: an object ball inside scores and goes, the white ball inside costs a heart and goes back.</summary>
public sealed class Pocket : Component, ITriggerStay2D
{
    public const string ObjectBallName = "testball_deco";
    public const string WhiteBallName = "whiteball";

    public AudioSource? audioSource;
    public AudioClip? clip;

    public void OnTriggerStay2D(Collider2D other)
    {
        var game = Snooker2D.Instance;
        if (game.IsOver) return;
        var name = other.SceneObject.Name;
        if (name.Contains(ObjectBallName, StringComparison.Ordinal))
        {
            SceneObject.Destroy(other.SceneObject);
            audioSource?.PlayOneShot(clip);
            game.NumberScore++;
        }
        else if (name == WhiteBallName)
        {
            other.SceneObject.GetComponent<WhiteBall>()?.PutBack();
            game.NumberHeart--;
            audioSource?.PlayOneShot(clip);
            GameSettingMgr.IsVibrate = true;
        }
    }
}
