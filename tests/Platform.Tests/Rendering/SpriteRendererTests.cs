/*
 * Checks how sprite renderers turn transforms, draw modes, tints and materials into texture draws.
 * Each test adds sprites through the fixture, advances the Host and compares the recorded calls
 * with pixel positions worked out from the screen centre (540, 960). Changes to a renderer show up
 * in the draws only after another step.
 */
using System.Numerics;
using Platform;
using Platform.Tests.Diagnostics;

namespace Platform.Tests.Rendering;

public sealed class SpriteRendererTests : DrawingFixture
{
    // A 100-pixel sprite at 100 pixels per unit is one world unit: 192 screen pixels at size 5 on 1920.
    private const float Unit = 192;

    [Fact]
    public void ASpriteIsPlacedAroundItsPivotAndScaled()
    {
        var r = AddSprite("s", new Vector3(1, 1, 0));
        r.Transform.LocalScale = new Vector3(2, 1, 1);
        Host.Step();
        // The centre lands at (732, 768). A doubled width of 384 puts the left edge back at 540,
        // and a height of 192 puts the top at 672.
        Assert.Equal(new RectF(540 + Unit - Unit, 960 - Unit - Unit / 2, 2 * Unit, Unit), Drawn(DrawKind.Texture).Single().Bounds);
    }

    [Fact]
    public void FlippingMirrorsAboutTheCornerPivot()
    {
        // A zero pivot is the bottom-left corner, so the sprite extends right and up from its
        // position; flipping must swing it to the left of that same point.
        var sprite = new Sprite("corner", 100, 100, () => new byte[100 * 100 * 4]) { Pivot = Vector2.Zero };
        var r = AddSprite("s", Vector3.Zero, sprite);
        Host.Step();
        Assert.Equal(new RectF(540, 960 - Unit, Unit, Unit), Drawn(DrawKind.Texture).Single().Bounds);
        r.FlipX = true;
        Host.Step();
        Assert.Equal(new RectF(540 - Unit, 960 - Unit, Unit, Unit), Drawn(DrawKind.Texture).Single().Bounds);
        Assert.Equal(new Vector3(-1, 0, 0), r.Bounds.Min);
    }

    [Fact]
    public void SlicedSpritesKeepTheirBordersAndShrinkThemWhenTooSmall()
    {
        var r = AddSprite("panel", Vector3.Zero, SquareSprite("panel", border: SpriteBorder.All(30)));
        r.DrawMode = SpriteDrawMode.Sliced;
        r.Size = new Vector2(3, 1);
        Host.Step();
        var pieces = Drawn(DrawKind.Texture).Select(c => c.Bounds).ToList();
        Assert.Equal(9, pieces.Count);
        // A 30-pixel border is 0.3 units, or 57.6 screen pixels, and must not stretch with the
        // size. The first three pieces form one row, whose widths add up to the full 3 units.
        Assert.Equal(0.3f * Unit, pieces[0].Width, 3);
        Assert.Equal(3 * Unit, pieces.Take(3).Sum(p => p.Width), 3);

        // Two borders of 0.3 do not fit in 0.3 units, so each shrinks to 0.15. No middle is left,
        // and only the four corners are drawn.
        r.Size = new Vector2(0.3f, 0.3f);
        Host.Step();
        Assert.Equal(0.15f * Unit, Drawn(DrawKind.Texture).First().Bounds.Width, 3);
        Assert.Equal(4, Drawn(DrawKind.Texture).Count());
    }

    [Fact]
    public void TiledSpritesRepeatAndCutTheLastTile()
    {
        var r = AddSprite("tiles", Vector3.Zero);
        r.DrawMode = SpriteDrawMode.Tiled;
        r.Size = new Vector2(2.5f, 1);
        Host.Step();
        Assert.Equal([Unit, Unit, Unit / 2], Drawn(DrawKind.Texture).Select(c => c.Bounds.Width));
        // The bounds follow Size and not the sprite's own one-unit square.
        Assert.Equal(new Vector3(2.5f, 1, 0), r.Bounds.Size);
    }

    [Fact]
    public void AlphaAndAClearTintHideTheSprite()
    {
        var r = AddSprite("s", Vector3.Zero, color: Color.Red);
        r.Alpha = 0.5f;
        Host.Step();
        Assert.Equal(Color.Red.WithAlpha(0.5f), Drawn(DrawKind.Texture).Single().Color);
        r.Alpha = 0;
        Host.Step();
        // At zero alpha no draw is issued at all, rather than an invisible one.
        Assert.Empty(Drawn(DrawKind.Texture));
    }

    [Fact]
    public void AMissingOrBrokenPictureIsLoggedAndDrawnAsAPlaceholder()
    {
        using var log = new LogCapture();
        // The name is looked up twice, yet the log must hold a single error for it.
        var missing = SpriteLibrary.Get("no such sprite");
        Assert.Same(SpriteLibrary.Missing, SpriteLibrary.Get("no such sprite"));
        // A 4 by 4 picture needs 64 bytes; this one gives 3. Two frames are stepped to show that
        // the failure is not logged again on each one.
        AddSprite("broken", Vector3.Zero, new Sprite("broken", 4, 4, () => new byte[3]));
        AddSprite("missing", Vector3.Zero, missing);
        Host.Step(2);
        Assert.Equal(2, Drawn(DrawKind.Texture).Count());
        Assert.Single(log.Errors, e => e.Contains("no such sprite"));
        Assert.Single(log.Errors, e => e.Contains("'broken'"));
    }

    [Fact]
    public void TexturesAreMadeOncePerSpriteAndMask()
    {
        var sprite = SquareSprite("shared");
        var fading = AddSprite("a", Vector3.Zero, sprite);
        AddSprite("b", Vector3.Zero, sprite);
        // The fade value starts at -1, which applies no mask, so both renderers share one texture.
        fading.Material = Material.CircleFade("_Fade");
        Host.Step(3);
        Assert.Equal(1, Host.Screen.LiveTextureCount);

        // A fade of 0 needs a masked version of the picture, which becomes the second texture. The
        // two are told apart by the size recorded in their draws.
        fading.Material.SetFloat("_Fade", 0);
        Host.Step(3);
        Assert.Equal(2, Host.Screen.LiveTextureCount);
        Assert.Equal(2, Drawn(DrawKind.Texture).Select(c => c.Size).Distinct().Count());
        fading.Material.SetFloat("_Fade", -1);
        Host.Step();
        Assert.Single(Drawn(DrawKind.Texture).Select(c => c.Size).Distinct());
        // Back at -1 both draw the plain texture again, while the masked one stays alive instead
        // of being released.
        Assert.Equal(2, Host.Screen.LiveTextureCount);
    }

    [Fact]
    public void ACopiedObjectDrawsOnItsOwnWithItsOwnMaterial()
    {
        var original = AddSprite("original", Vector3.Zero, color: Color.Red);
        original.Material = Material.CircleFade("_Fade");
        Host.Step();
        var copy = SceneObject.Instantiate(original, new Vector3(1, 0, 0));
        copy.Color = Color.Green;
        // Changing the copy's fade must leave the original at -1, which proves the material is not
        // shared.
        copy.Material!.SetFloat("_Fade", 0.5f);
        Host.Step();
        Assert.Equal([Color.Red, Color.Green], Drawn(DrawKind.Texture).Select(c => c.Color));
        Assert.Equal(-1, original.Material.GetFloat("_Fade"));
        // The copy has to keep drawing after its source is gone.
        SceneObject.Destroy(original.SceneObject);
        Host.Step(2);
        Assert.Equal([Color.Green], Drawn(DrawKind.Texture).Select(c => c.Color));
    }
}
