using Platform;

namespace GameAdd_Carrom;

/// <summary>On every coin and striker: tells the match when it drops into a pocket's trigger area.</summary>
public sealed class pocket : Component, ITriggerEnter2D
{
    public const string HoleName = "Hole_Pocket";
    public const string White = "Circle_White", Black = "Circle_Black", Red = "Circle_Red", Striker = "Circle_Striker";

    public string _name = "";

    protected override void Awake() => _name = SceneObject.Name;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.SceneObject.Name != HoleName) return;
        CarromMgr.Instance.OnPocketed(this);
    }
}
