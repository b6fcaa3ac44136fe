using System.Collections;
using Platform;
using Shell;

namespace GameAdd_StackSix;

/// <summary>A box of the tower: frozen until the first tap, then free once it is on screen; a tap removes it.</summary>
public sealed class Box : Component, IPointerDownHandler
{
    public Sprite[] _sprite = [];
    public int _spriteNumber = -1;
    public SpriteRenderer? _spriteRender;
    public Rigidbody2D? _rigid2D;
    public Camera? _mainCamera;
    /// <summary>What is still held once the box is freed (the scene keeps boxes upright so tall towers stand).</summary>
    public RigidbodyConstraints2D _freeConstraints = RigidbodyConstraints2D.None;
    private GPController? controller;
    /// <summary>The spawner of this box's tower (its ancestor), so a box never asks for one while its scene is going away.</summary>
    private LevelSpawner? spawner;

    protected override void Start()
    {
        if (_sprite.Length > 0)
        {
            _spriteNumber = Rand.Range(0, _sprite.Length);
            if (_spriteRender is not null) _spriteRender.Sprite = _sprite[_spriteNumber];
        }
        _mainCamera = Camera.Main;
        Freeze();
        spawner = GetComponentInParent<LevelSpawner>();
        controller = GPController.Instance;
        controller.OnUnFreezeAll += UnFreezeAll;
    }

    protected override void OnDestroy()
    {
        if (controller is { IsAlive: true }) controller.OnUnFreezeAll -= UnFreezeAll;
    }

    protected override void Update()
    {
        if (spawner is { spawningLevel: true }) Freeze();
    }

    private void Freeze()
    {
        if (_rigid2D is not null) _rigid2D.Constraints = RigidbodyConstraints2D.FreezeAll;
    }

    public void UnFreezeAll()
    {
        if (_rigid2D is null || !IsAlive) return;
        if (IsVisible()) _rigid2D.Constraints = _freeConstraints;
        else StartRoutine(WaitUnFreezeAll());
    }

    public IEnumerator WaitUnFreezeAll()
    {
        while (!IsVisible()) yield return null;
        if (_rigid2D is not null) _rigid2D.Constraints = _freeConstraints;
    }

    private bool IsVisible() => _mainCamera is { IsAlive: true } camera && _spriteRender is not null && camera.IsObjectVisible(_spriteRender);

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!UIChecking.IsPointerOverUIElement()) OnTap();
    }

    /// <summary>The tap itself; ignored while the tower is built and after the loss.</summary>
    internal void OnTap()
    {
        if (controller is null || spawner is { spawningLevel: true } || controller.gameHasLost) return;
        controller.OnTapBox(this);
        StopAllRoutines();
        SceneObject.Destroy(SceneObject);
    }
}
