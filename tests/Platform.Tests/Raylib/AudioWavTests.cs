/*
 * Checks the WAV bytes made from an audio clip by reading the header fields at their fixed
 * little-endian offsets.
 */
using System.Buffers.Binary;
using Platform.Raylib;

namespace Platform.Tests.Raylib;

public class AudioWavTests
{
    [Fact]
    public void AClipBecomesAMono16BitWavFileImage()
    {
        var clip = new AudioClip("pcm", [0f, 1f, -1f, 0.5f], sampleRate: 8000);
        var file = AudioWav.File(clip);
        // A 44-byte header plus 4 samples of 2 bytes each.
        Assert.Equal(44 + 8, file.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4)));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(file, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(22)));
        Assert.Equal(8000, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(34)));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(file, 36, 4));
        Assert.Equal(8, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(40)));
        // Samples scale by 32767, so -1 becomes -32767 rather than short.MinValue, and 0.5 gives
        // 16383.5, which rounds to 16384.
        Assert.Equal([0, short.MaxValue, -short.MaxValue, 16384], AudioWav.Pcm16(clip));
    }
}
