using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// A resizable desktop window showing the logical portrait screen, drawn into a render target
/// at full logical size and scaled into the window with bars at the sides.
/// </summary>
public sealed class RaylibBackend : IBackend
{
    private const float DesktopDpi = 96f;
    private static readonly Vector2 MinimumWindowSize = new(270, 480);

    private readonly RaylibWindowOptions _options;
    private readonly RenderTexture2D _target;
    private readonly RaylibRenderer _renderer;
    private readonly RaylibEventSource _events;
    private readonly WindowInput _input;
    private readonly PosixSignalRegistration[] _stopSignals;
    private volatile bool _stopSignalled;
    private bool _frameOpen;
    private bool _disposed;

    /// <exception cref="InvalidOperationException">There is no display to open a window on.</exception>
    public RaylibBackend(RaylibWindowOptions? options = null)
    {
        if (!DisplayCheck.HasDisplay()) throw new InvalidOperationException(DisplayCheck.NoDisplayMessage);
        _options = options ?? new RaylibWindowOptions();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow);
        Rl.InitWindow((int)_options.WindowSize.X, (int)_options.WindowSize.Y, _options.Title);
        if (!Rl.IsWindowReady()) throw new InvalidOperationException("the window could not be opened (no usable OpenGL on this display?)");
        Rl.SetWindowMinSize((int)MinimumWindowSize.X, (int)MinimumWindowSize.Y);
        // Escape is the phone's back button, not a way out of the app.
        Rl.SetExitKey(KeyboardKey.Null);
        _target = Rl.LoadRenderTexture((int)_options.LogicalSize.X, (int)_options.LogicalSize.Y);
        Rl.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _events = new RaylibEventSource();
        _input = new WindowInput(_events, _options.LogicalSize);
        _renderer = new RaylibRenderer(new FontSet(_options.FontPath ?? FontLocator.Find()));
        _stopSignals = [PosixSignalRegistration.Create(PosixSignal.SIGINT, OnStopSignal), PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnStopSignal)];
    }

    public Vector2 ScreenSize => _options.LogicalSize;

    public float Dpi => MathF.Max(1f, DesktopDpi / CurrentLetterbox().Scale);

    public bool HasFocus => _input.HasFocus;

    public bool IsMinimized => _input.IsMinimized;

    /// <summary>The window's close button, or Ctrl+C / a stop signal, so the app still quits the orderly way.</summary>
    public bool CloseRequested => _stopSignalled || Rl.WindowShouldClose();

    public IRenderer Renderer => _renderer;

    /// <summary>False when the font file was missing or broken and text uses the built-in font.</summary>
    public bool UsesTrueTypeFont => _renderer.UsesTrueTypeFont;

    public void PollInput(InputSnapshot into)
    {
        _input.Poll(into);
        if (into.KeysPressed.Contains(Key.F11)) Rl.ToggleBorderlessWindowed();
    }

    public void BeginFrame()
    {
        if (_frameOpen) throw new InvalidOperationException("BeginFrame called twice without EndFrame");
        _frameOpen = true;
        Rl.BeginTextureMode(_target);
        BeginOverBlending();
    }

    public void EndFrame()
    {
        if (!_frameOpen) throw new InvalidOperationException("EndFrame called without BeginFrame");
        _frameOpen = false;
        _renderer.ResetFrame();
        Rl.EndBlendMode();
        Rl.EndTextureMode();
        Rl.BeginDrawing();
        Rl.ClearBackground(Raylib_cs.Color.Black);
        // Render targets are stored bottom-up; a negative source height flips them upright.
        var source = new Rectangle(0, 0, _target.Texture.Width, -_target.Texture.Height);
        Rl.DrawTexturePro(_target.Texture, source, CurrentLetterbox().Destination.ToRaylib(), Vector2.Zero, 0, Raylib_cs.Color.White);
        Rl.EndDrawing();
    }

    /// <summary>Writes the logical frame (not the window with its bars) as a PNG at exactly <paramref name="path"/>.</summary>
    public unsafe void SaveScreenshot(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        var folder = System.IO.Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var image = Rl.LoadImageFromTexture(_target.Texture);
        try
        {
            Rl.ImageFlipVertical(ref image);
            var fileType = ".png\0"u8;
            int size;
            byte* png;
            fixed (byte* type = fileType) png = Rl.ExportImageToMemory(image, (sbyte*)type, &size);
            if (png == null || size <= 0) throw new IOException($"could not encode the screenshot for '{full}'");
            try
            {
                File.WriteAllBytes(full, new ReadOnlySpan<byte>(png, size));
            }
            finally
            {
                Rl.MemFree(png);
            }
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    public void SetTargetFrameRate(int framesPerSecond) => Rl.SetTargetFPS(Math.Max(0, framesPerSecond));

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var registration in _stopSignals) registration.Dispose();
        _events.Dispose();
        if (_frameOpen) Rl.EndTextureMode();
        _renderer.Dispose();
        Rl.UnloadRenderTexture(_target);
        Rl.CloseWindow();
    }

    /// <summary>The first stop signal ends the loop after this frame (settings get saved); a second one kills at once.</summary>
    private void OnStopSignal(PosixSignalContext context)
    {
        context.Cancel = !_stopSignalled;
        _stopSignalled = true;
    }

    /// <summary>
    /// Plain alpha blending would also blend the target's own alpha (a half-transparent shape on an opaque
    /// background leaves alpha 0.75), so the window's black would show through and screenshots would be
    /// part transparent. Alpha is composited "over" instead, keeping opaque pixels opaque.
    /// </summary>
    private static void BeginOverBlending()
    {
        const int one = 1, srcAlpha = 0x0302, oneMinusSrcAlpha = 0x0303, add = 0x8006;
        Rlgl.SetBlendFactorsSeparate(srcAlpha, oneMinusSrcAlpha, one, oneMinusSrcAlpha, add, add);
        Rl.BeginBlendMode(BlendMode.CustomSeparate);
    }

    private Letterbox CurrentLetterbox() => _input.Letterbox;
}
