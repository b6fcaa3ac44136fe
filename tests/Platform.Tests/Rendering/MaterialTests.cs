/*
 * Checks the mask radius that a circle fade gives for its float value, and that a clone keeps the
 * direction while its later changes leave the source material alone.
 */
using Platform;

namespace Platform.Tests.Rendering;

public sealed class MaterialTests
{
    /// <summary>
    /// Forward, the radius is (1 - value) / 2; reversed, it is (1 + value) / 2, so 0.5 gives 0.75.
    /// Null means no circle mask at all, at the fully shown end.
    /// </summary>
    [Theory]
    [InlineData(false, -1f, null)]
    [InlineData(false, 0f, 0.5f)]
    [InlineData(false, 1f, 0f)]
    [InlineData(true, 1f, null)]
    [InlineData(true, 0f, 0.5f)]
    [InlineData(true, -1f, 0f)]
    [InlineData(true, 0.5f, 0.75f)]
    public void TheCircleFadeShowsAsMuchAsItsDirectionSays(bool reversed, float value, float? radius)
    {
        var material = reversed ? Material.CircleFadeReversed("_Fade") : Material.CircleFade("_Fade");
        material.SetFloat("_Fade", value);
        Assert.Equal(radius, (material.Mask() as CircleMask)?.Radius);
    }

    [Fact]
    public void AReversedFadeStartsWholeAndItsCopyKeepsTheDirection()
    {
        var material = Material.CircleFadeReversed("_Fade");
        Assert.Equal(1, material.GetFloat("_Fade"));
        Assert.Null(material.Mask());
        var copy = material.Clone();
        copy.SetFloat("_Fade", -1);
        Assert.Equal(0, (copy.Mask() as CircleMask)?.Radius);
        Assert.Null(material.Mask());
    }
}
