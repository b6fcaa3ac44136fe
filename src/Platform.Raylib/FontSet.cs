using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// The text font rasterised at a few base sizes; each draw uses the smallest base at least as large
/// as the asked size, so big titles stay sharp and small labels are scaled down through mipmaps.
/// Without the font file it falls back to the built-in bitmap font.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private static readonly int[] BaseSizes = [36, 72, 144];
    private const float LineSpacingFactor = 0.15f;
    private const float BuiltInSpacingFactor = 0.1f;

    private readonly List<Font> _fonts = new();
    private readonly bool _usesTrueType;

    public FontSet(string? fontPath)
    {
        if (fontPath is not null)
        {
            var codepoints = Codepoints();
            foreach (var size in BaseSizes)
            {
                var font = Rl.LoadFontEx(fontPath, size, codepoints, codepoints.Length);
                // A missing or broken file gives an invalid font rather than an error.
                if (!Rl.IsFontValid(font) || font.BaseSize == 0)
                {
                    Dispose();
                    break;
                }
                Rl.GenTextureMipmaps(ref font.Texture);
                Rl.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                _fonts.Add(font);
            }
        }
        _usesTrueType = _fonts.Count == BaseSizes.Length;
        if (!_usesTrueType)
        {
            Log.Warning(fontPath is null
                ? $"{FontLocator.FontFileName} not found under the system's font folders; text uses the built-in font"
                : $"could not load the font '{fontPath}'; text uses the built-in font");
        }
    }

    public bool UsesTrueType => _usesTrueType;

    public void Draw(string text, Vector2 topLeft, float fontSize, Raylib_cs.Color color)
    {
        var font = Pick(fontSize);
        Rl.SetTextLineSpacing(LineSpacing(fontSize));
        Rl.DrawTextEx(font, text, topLeft, fontSize, Spacing(fontSize), color);
    }

    /// <summary>Turned by <paramref name="rotation"/> degrees about <paramref name="origin"/> from the text's top-left.</summary>
    public void Draw(string text, Vector2 topLeft, float fontSize, Raylib_cs.Color color, Vector2 origin, float rotation)
    {
        var font = Pick(fontSize);
        Rl.SetTextLineSpacing(LineSpacing(fontSize));
        Rl.DrawTextPro(font, text, topLeft + origin, origin, rotation, fontSize, Spacing(fontSize), color);
    }

    public Vector2 Measure(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0, fontSize);
        Rl.SetTextLineSpacing(LineSpacing(fontSize));
        return Rl.MeasureTextEx(Pick(fontSize), text, fontSize, Spacing(fontSize));
    }

    public void Dispose()
    {
        foreach (var font in _fonts) Rl.UnloadFont(font);
        _fonts.Clear();
    }

    private Font Pick(float fontSize)
    {
        if (!_usesTrueType) return Rl.GetFontDefault();
        for (var i = 0; i < BaseSizes.Length; i++)
        {
            if (BaseSizes[i] >= fontSize) return _fonts[i];
        }
        return _fonts[^1];
    }

    private float Spacing(float fontSize) => _usesTrueType ? 0 : fontSize * BuiltInSpacingFactor;

    private static int LineSpacing(float fontSize) => (int)MathF.Round(fontSize * LineSpacingFactor);

    // Latin-1 plus the typographic marks, arrows, shapes and chess figures that game texts use.
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 160; c <= 255; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193,
            0x2212, 0x25B2, 0x25B6, 0x25BC, 0x25C0, 0x25CF, 0x2605, 0x2606, 0x2713, 0x2715, 0x2716, 0x2764]);
        for (var c = 0x2654; c <= 0x265F; c++) list.Add(c);
        return list.ToArray();
    }
}
