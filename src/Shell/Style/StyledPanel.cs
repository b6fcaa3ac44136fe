using Platform;

namespace Shell.Style;

/// <summary>A panel of the style kit: the rectangle to place and the face to colour.</summary>
public sealed record StyledPanel(RectTransform Rect, Image Face);
