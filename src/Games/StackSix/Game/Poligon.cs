using Platform;

namespace GameAdd_StackSix;

/// <summary>The hexagon: rests on the ground to win, loses in the lose zone, and lights a star at each star line.</summary>
public sealed class Poligon : Component, ICollisionEnter2D, ITriggerEnter2D
{
    public const string GroundName = "Ground-Bottom";
    public const string LoseName = "Col_Lose";
    public const string StarLineName = "Line_Star";

    public bool _isChecking;
    public bool _isEnd;
    public float _timeChecking = RestCheck.Time;
    public Rigidbody2D? _rigid2D;
    private readonly RestCheck rest = new();

    /// <summary>The rest deadline on the game clock.</summary>
    public float _timeCount => rest.Deadline;

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.SceneObject.Name == GroundName) _isChecking = true;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var name = other.SceneObject.Name;
        if (name == LoseName && !_isEnd)
        {
            _isEnd = true;
            _isChecking = false;
            GPController.Instance.OnLose?.Invoke();
        }
        else if (name == StarLineName)
        {
            other.SceneObject.SetActive(false);
            LevelSpawner.Instance.OnAddStar();
        }
    }

    protected override void Update()
    {
        if (!_isChecking || _isEnd || _rigid2D is null) return;
        if (!rest.Update(_rigid2D.Velocity.Length(), Time.TimeSinceStart)) return;
        _isEnd = true;
        GPController.Instance.OnSuccess?.Invoke();
    }
}
