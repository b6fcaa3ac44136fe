using System.Numerics;
using Platform;

namespace GameAdd_TicTacToe;

/// <summary>
/// A small burst of soft dots on the interface: while playing it sheds dots where it stands, each drifting a
/// little, shrinking and fading. Dots live under the parent, so a moving emitter leaves a trail.
/// </summary>
public sealed class LineSparkle : Component
{
    public const float DotLifetime = 0.45f;

    public Color StartColor = Color.White;
    public float RatePerSecond = 40;
    /// <summary>Dots start this far from the emitter and drift outwards, so a ring-shaped marker sheds them from its rim.</summary>
    public float EmitRadius;
    public Sprite? DotSprite;
    private float sizeMin = 5, sizeMax = 10;
    private float carry;
    private bool playing;
    private readonly List<(Image Dot, float Age, float Size, Vector2 Drift)> dots = new();
    private readonly Stack<Image> idle = new();

    public bool IsPlaying => playing;
    public int LiveDots => dots.Count;

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>The dots' starting size range in canvas units, scaled up so they read on the 1080-wide reference.</summary>
    public void SetStartSize(float min, float max)
    {
        sizeMin = min * 4;
        sizeMax = max * 4;
    }

    public void Play() => playing = true;

    public void Stop()
    {
        playing = false;
        foreach (var (dot, _, _, _) in dots) Release(dot);
        dots.Clear();
    }

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (playing && Transform.Parent is { } parent)
        {
            carry += RatePerSecond * dt;
            for (; carry >= 1; carry--) Emit(parent);
        }
        for (var i = dots.Count - 1; i >= 0; i--)
        {
            var (dot, age, size, drift) = dots[i];
            age += dt;
            if (age >= DotLifetime || !dot.Alive())
            {
                if (dot.Alive()) Release(dot);
                dots.RemoveAt(i);
                continue;
            }
            var life = 1 - age / DotLifetime;
            dot.RectTransform.AnchoredPosition += drift * dt;
            dot.RectTransform.SizeDelta = new Vector2(size * life);
            dot.Color = StartColor with { A = StartColor.A * life };
            dots[i] = (dot, age, size, drift);
        }
    }

    private void Emit(Transform parent)
    {
        var dot = idle.Count > 0 ? idle.Pop() : NewDot(parent);
        if (!dot.Alive()) return;
        var rect = dot.RectTransform;
        rect.SetAnchors(RectTransform.AnchorMin, RectTransform.AnchorMax);
        var angle = Rand.Range(0f, MathF.Tau);
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        rect.AnchoredPosition = RectTransform.AnchoredPosition + direction * EmitRadius;
        dot.SceneObject.SetActive(true);
        var drift = direction * Rand.Range(20f, 90f);
        dots.Add((dot, 0, Rand.Range(sizeMin, sizeMax), drift));
    }

    private Image NewDot(Transform parent)
    {
        var dot = new SceneObject("SparkleDot", parent).AddComponent<Image>();
        dot.Sprite = DotSprite ?? ShapeSprites.DefaultParticle;
        dot.RaycastTarget = false;
        return dot;
    }

    private void Release(Image dot)
    {
        if (!dot.Alive()) return;
        dot.SceneObject.SetActive(false);
        idle.Push(dot);
    }
}
