using Platform;

namespace GameAdd_Carrom;

/// <summary>On a cushion: a thud when a striker runs into it.</summary>
public sealed class disableCollider : Component, ICollisionEnter2D
{
    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.OtherCollider.SceneObject.Tag != CarromTable.StrikerTag) return;
        GetComponent<AudioSource>()?.Play();
    }
}
