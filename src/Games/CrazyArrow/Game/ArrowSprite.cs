using Platform;

namespace GameAdd_CrazyArrow;

/// <summary>The look of one arrow: its shaft and the numbered circle at its end.</summary>
public sealed record ArrowSprite(Sprite _sprLine, Sprite _sprCircle);
