namespace Platform;

/// <summary>What a tween drives; an exclusive tween replaces a running one of the same kind on the same target.</summary>
public enum TweenKind { Value, Move, Scale, Rotate, Color, Fill, OrthographicSize, SliderValue, Sequence }
