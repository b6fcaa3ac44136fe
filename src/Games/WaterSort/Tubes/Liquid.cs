using System.Numerics;
using Platform;

namespace GameAdd_WaterSort;

/// <summary>One segment of liquid in a tube: a colour group and an amount, drawn as a body growing up from its base.</summary>
public sealed class Liquid : Component
{
    /// <summary>World height of one drawn size unit of the body at the tube's own scale.</summary>
    public const float SizeFactor = 0.2067323f;
    /// <summary>Below this amount a bottom segment drops its rounded piece, so a nearly empty pour shows nothing.</summary>
    private const float BottomPieceFrom = 0.9f;

    public int _groupId;
    public SpriteRenderer? _renderer;
    public SpriteRenderer? _bottomRenderer;
    public float _bottomRendererSize = 1;
    public float _unitSize = 1 / SizeFactor;
    public Color[] _groupColors = [];
    private float _value;
    private Holder? _holder;
    private bool _isBottomLiquid;

    public int GroupId
    {
        get => _groupId;
        set
        {
            _groupId = value;
            var color = _groupColors[value];
            if (_renderer.Alive()) _renderer.Color = color;
            if (_bottomRenderer.Alive()) _bottomRenderer.Color = color;
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            bool withBottom = _isBottomLiquid && value > BottomPieceFrom;
            if (_bottomRenderer.Alive()) _bottomRenderer.SceneObject.SetActive(withBottom);
            if (_renderer.Alive())
            {
                var body = _renderer.Transform;
                body.LocalPosition = withBottom ? body.LocalPosition with { Y = _bottomRendererSize } : Vector3.Zero;
                float units = withBottom ? value - 1 : value;
                _renderer.Size = _renderer.Size with { Y = MathF.Max(0, units) * _unitSize };
                _renderer.SortingOrder = _holder?.NumberSortingLayer ?? 0;
            }
            _value = value;
        }
    }

    public SpriteRenderer? Renderer => _renderer;
    public Holder? Holder { get => _holder; set => _holder = value; }
    public bool IsBottomLiquid { get => _isBottomLiquid; set => _isBottomLiquid = value; }

    /// <summary>The segment's height in the tube's own units.</summary>
    public float Size => _isBottomLiquid
        ? (_value - 1) * _unitSize * SizeFactor + _bottomRendererSize
        : _value * _unitSize * SizeFactor;
}
