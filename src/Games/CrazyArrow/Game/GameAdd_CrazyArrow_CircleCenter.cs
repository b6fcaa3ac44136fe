using System.Collections;
using System.Numerics;
using DesignPattern;
using Platform;

namespace GameAdd_CrazyArrow;

/// <summary>The turning disc: it holds the pre-stuck and stuck arrows and plays the win and loss motions.</summary>
public sealed class GameAdd_CrazyArrow_CircleCenter : Component
{
    /// <summary>The name of the disc's collider object, which arrows stick to.</summary>
    public const string ColliderName = "Circle_Center";
    /// <summary>Part of the pre-stuck template's name; such arrows keep their scale when cleared.</summary>
    public const string NameCheck = "Default";

    public SceneObject? _templateDefault;
    public Sprite[] _spriteImgCenter = [];
    public SpriteRenderer? _imgCenter;
    public float _rotateSpeed;
    public Vector3 _scaleStart;
    private Routine? rotating;

    protected override void Awake() => _scaleStart = Transform.LocalScale;

    public void OnInit(float rotateSpeed, int numberArrowStart)
    {
        StopMotion();
        Transform.LocalScale = _scaleStart;
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = Transform.GetChild(i).SceneObject;
            child.Transform.SetParent(null);
            if (!child.Name.Contains(NameCheck, StringComparison.Ordinal))
            {
                child.SetActive(false);
                child.Transform.LocalScale = Vector3.One;
            }
            PoolingObject.Instance.OnAddPooling(child);
        }
        OnSpawArrowStart(numberArrowStart);
        _rotateSpeed = rotateSpeed;
        if (_imgCenter is not null && _spriteImgCenter.Length > 0) _imgCenter.Sprite = _spriteImgCenter[Rand.Range(0, _spriteImgCenter.Length)];
        rotating = StartRoutine(DoRotate());
    }

    public void OnSpawArrowStart(int numberArrowStart)
    {
        if (_templateDefault is null) return;
        for (var i = 0; i < numberArrowStart; i++)
        {
            var arrow = PoolingObject.Instance.OnGetPool(_templateDefault);
            arrow.SetActive(true);
            arrow.Transform.SetParent(Transform, worldPositionStays: false);
            arrow.Transform.LocalPosition = Vector3.Zero;
            arrow.Transform.LocalAngle = Rand.Range(0f, 360f);
        }
    }

    /// <summary>The win: the disc stops and makes a half turn over two seconds.</summary>
    public void OnDoComplete()
    {
        StopMotion();
        Transform.TweenRotate(Transform.Angle + 180, 2);
    }

    /// <summary>The loss: the disc stops and its scale jumps.</summary>
    public void OnDoFail()
    {
        StopMotion();
        Transform.TweenPunchScale(_scaleStart, 1, 10, 1);
    }

    /// <summary>A fixed turn per frame, so the disc turns the same whatever the frame time.</summary>
    private IEnumerator DoRotate()
    {
        while (true)
        {
            Transform.Angle += _rotateSpeed;
            yield return null;
        }
    }

    private void StopMotion()
    {
        StopRoutine(rotating);
        rotating = null;
        Transform.KillTweens();
    }
}
