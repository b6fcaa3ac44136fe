using Platform;

namespace GameAdd_DotConnect;

/// <summary>The colour table indexed by colour id: 0 is "nothing", 1 to 12 the pairs' colours.</summary>
public static class Palette13
{
    public static Color[] Make() =>
    [
        new(0, 0, 0, 0),
        new(1, 0, 0, 1),
        new(0, 0, 1, 1),
        new(1, 0, 1, 1),
        new(0, 1, 1, 1),
        new(0, 1, 0, 1),
        new(1, 235 / 255f, 4 / 255f, 1),
        new(0.5f, 0.5f, 0.5f, 1),
        new(1, 1, 1, 1),
        new(0, 0, 0, 1),
        new(252 / 255f, 157 / 255f, 154 / 255f, 1),
        new(249 / 255f, 205 / 255f, 173 / 255f, 1),
        new(200 / 255f, 200 / 255f, 169 / 255f, 1),
    ];
}
