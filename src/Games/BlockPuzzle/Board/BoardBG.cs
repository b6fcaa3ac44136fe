/*
 * Copies a row and a column template outwards on both sides of their own positions, keeps the
 * copies in _sprite and fades them in. BOARD_SIZE must be set before OnInit runs, since it decides
 * the spacing and the number of lines.
 */
using System.Numerics;
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>The grid lines between the board's cells, faded in when a board is made.</summary>
public sealed class BoardBG : Component
{
    public float _timeChange = 0.15f;
    public float _range = 1;
    public float _range8x8 = 1;
    public Vector3 localpos8x8;
    public Vector3 localscale8x8 = Vector3.One;
    public SpriteRenderer? _templatesRow;
    public SpriteRenderer? _templatesCollum;
    public Transform? _parent;
    public List<SpriteRenderer> _sprite = [];

    public void OnInit()
    {
        var n = BoardManager.BOARD_SIZE;
        var spacing = _range;
        // Only the 8 board repositions and rescales the parent; other sizes keep it as placed.
        if (n == 8)
        {
            spacing = _range8x8;
            if (_parent is not null)
            {
                _parent.LocalScale = localscale8x8;
                _parent.LocalPosition = localpos8x8;
            }
        }
        // For n = 8, i runs 1 to 3, giving six copies per direction; with the template in the
        // middle that makes the seven inner lines.
        for (var i = 1; i < n / 2; i++)
            foreach (var sign in new[] { 1, -1 })
            {
                Copy(_templatesCollum, new Vector3(sign * spacing * i, 0, 0));
                Copy(_templatesRow, new Vector3(0, sign * spacing * i, 0));
            }
        OnShow();
    }

    public void OnShow()
    {
        foreach (var line in _sprite) line.TweenFade(1, _timeChange);
    }

    private void Copy(SpriteRenderer? template, Vector3 offset)
    {
        if (template is null) return;
        var copy = SceneObject.Instantiate(template, null, _parent);
        // The offset is in the parent's local space, so the spacing scales with it.
        copy.Transform.LocalPosition = template.Transform.LocalPosition + offset;
        _sprite.Add(copy);
    }
}
