namespace Platform;

/// <summary>Every option of a tween start, compared as a whole by the exclusive rule.</summary>
internal readonly record struct TweenSignature(
    TweenKind Kind, string? Channel, object? Shape, float Delay, int Loops, LoopType LoopType, bool Unscaled,
    Ease Ease, float EaseAmount, float EasePeriod, Delegate? CustomEase, Delegate? Completed, Delegate? Updated, object? Id);
