/*
 * Checks that a sprite's paint callback runs once even when its pixels are requested while a
 * worker is still painting.
 */
using Platform;

namespace Platform.Tests.Rendering;

public sealed class SpritePaintingTests
{
    [Fact]
    public async Task APictureBeingPaintedOnAWorkerIsWaitedForNotPaintedAgain()
    {
        var calls = 0;
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var sprite = new Sprite("slow", 2, 2, () =>
        {
            Interlocked.Increment(ref calls);
            started.Set();
            release.Wait();
            return new byte[16];
        });

        var worker = Task.Run(sprite.Paint);
        // Waits until the callback is running and held at release, so IsPainted is read in
        // mid-painting.
        started.Wait();
        Assert.False(sprite.IsPainted);
        var drawing = Task.Run(() => sprite.Pixels);
        release.Set();
        await worker;

        // Both reads must return the same array, whichever side of the release the second task
        // began on.
        Assert.Same(await drawing, sprite.Pixels);
        Assert.Equal(1, calls);
        Assert.True(sprite.IsPainted);
    }
}
