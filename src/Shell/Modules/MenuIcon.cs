using Platform;

namespace Shell;

/// <summary>
/// A menu icon: the registry's icon name and the white picture drawn on the game's tile, given the tile's size in
/// pixels.
/// </summary>
public sealed record MenuIcon(string Name, Func<float, Shape> Picture);
