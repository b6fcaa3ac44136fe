using Platform;

namespace MiniGame_Ludo;

/// <summary>A fading mark left where a token passed; its clip's end removes it.</summary>
public sealed class TokenTrail : Component
{
    public void AnimationDone() => SceneObject.Destroy(SceneObject);
}
