using Platform;

namespace Chess;

/// <summary>Three dots beside the opponent's name that pulse in turn while the computer searches its move.</summary>
public sealed class ThinkingMarker : Component
{
    private const float Speed = 6f;
    private const float Lag = 0.9f;

    public Image[] Dots = [];
    public SceneObject? Shown;

    protected override void Update()
    {
        var thinking = VeskChess2D.Instance?.IsThinking == true;
        if (Shown is not null && Shown.ActiveSelf != thinking) Shown.SetActive(thinking);
        if (!thinking) return;
        for (var i = 0; i < Dots.Length; i++)
        {
            var wave = MathF.Max(0, MathF.Sin(Time.UnscaledTime * Speed - i * Lag));
            Dots[i].Color = Dots[i].Color.WithAlpha(0.3f + 0.7f * wave);
        }
    }
}
