/*
 * Checks Color.Contrast at both extremes, in either argument order and to two decimals: black on
 * white gives (1 + 0.05) / (0 + 0.05) = 21.
 */
namespace Platform.Tests;

public sealed class ColorContrastTests
{
    [Theory]
    [InlineData("#000000", "#FFFFFF", 21.0)]
    [InlineData("#FFFFFF", "#000000", 21.0)]
    [InlineData("#777777", "#777777", 1.0)]
    [InlineData("#777777", "#FFFFFF", 4.48)]
    public void Contrast_runs_from_1_for_equal_colours_to_21_for_black_on_white(string a, string b, double ratio) =>
        Assert.Equal(ratio, Color.Contrast(Color.FromHex(a), Color.FromHex(b)), 2);
}
