/*
 * Measures the engine's own cost of updating and submitting a crowded world by giving the host a
 * backend that draws nothing. Run loads the scene that Build fills, steps it through warm-up and
 * measured frames, then reports frame times beside two counts: renderers drawn, from the world
 * drawing, and draw calls, from SilentBackend. Build takes its positions, colours and sorting
 * orders from one seeded source, so the order of its random calls is part of the scene's
 * definition.
 */
using System.Numerics;
using Platform;

namespace Bench;

/// <summary>
/// Frame cost (update and draw submission) of a busy world: 2,000 sprites over three layers, some sliced, 300 texts,
/// 50 lines and four looping particle effects of about 250 particles each, drawn to a renderer that does nothing.
/// </summary>
public sealed class RenderingBenchmark : IBenchmark
{
    private const int SpriteCount = 2_000;
    private const int TextCount = 300;
    private const int LineCount = 50;
    private const int EmitterCount = 4;
    /// <summary>
    /// 120 frames at 60 a second are 2 seconds, twice the particles' lifetime of 1 second, so the
    /// emitters are past their build-up before measuring starts.
    /// </summary>
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;
    private const double GoalMilliseconds = 4.0;

    public string Name => "rendering";

    public void Run(TextWriter output)
    {
        var scenes = new SceneTable().Add("Busy", 0, _ => Build());
        // Declared before the host, so that at the end of Run the host is disposed first, while
        // its backend still exists.
        using var backend = new SilentBackend();
        using var host = new Host(backend, scenes);
        var drawing = host.AddWorldDrawing();
        host.LoadNow("Busy");
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1.0 / 60);
        // Calls has counted since the backend was created, warm-up included, so it is divided by
        // all 720 frames and not by the 600 measured. The integer division drops the remainder,
        // and any calls made while loading are spread over the frames too.
        output.WriteLine($"{drawing.LastDrawCount} renderers drawn, {backend.Calls / (WarmUpFrames + MeasuredFrames)} draw calls a frame: " +
                         times.Against(GoalMilliseconds));
    }

    private static void Build()
    {
        Camera.Create(orthographicSize: 5);
        // The fixed seed gives the same scene on each run. Adding, removing or reordering a random
        // call shifts the values that follow it, and figures from before and after such a change
        // no longer compare the same scene.
        var random = new RandomSource(1);
        var circle = ShapeSprites.Circle("bench circle");
        var panel = ShapeSprites.RoundedPanel("bench panel");
        string[] layers = [SortingLayers.Default, SortingLayers.Game, SortingLayers.Front];
        for (var i = 0; i < SpriteCount; i++)
        {
            var o = new SceneObject("sprite " + i);
            // The ranges fit the backend's 1080 by 1920 screen: with a half height of 5 the half
            // width is 5 * 1080 / 1920 = 2.81, so the sprites' centres lie in view and are not
            // lost to culling.
            o.Transform.Position = new Vector3(random.Range(-2.8f, 2.8f), random.Range(-5f, 5f), 0);
            o.Transform.Angle = random.Range(0f, 360f);
            o.Transform.LocalScale = new Vector3(0.3f);
            var r = o.AddComponent<SpriteRenderer>();
            // Every tenth sprite is sliced: 200 panels against 1,800 plain circles.
            var sliced = i % 10 == 0;
            r.Sprite = sliced ? panel : circle;
            r.DrawMode = sliced ? SpriteDrawMode.Sliced : SpriteDrawMode.Simple;
            r.Size = new Vector2(2, 1);
            // Neighbours in creation order go to different layers, and the random order within a
            // layer mixes them further, so creation order is not already the drawing order.
            r.SortingLayerName = layers[i % 3];
            r.SortingOrder = random.Range(-5, 5);
            r.Color = new Color(random.Value, random.Value, random.Value);
        }
        for (var i = 0; i < TextCount; i++)
        {
            var o = new SceneObject("text " + i);
            o.Transform.Position = new Vector3(random.Range(-2.5f, 2.5f), random.Range(-5f, 5f), 0);
            var label = o.AddComponent<TextLabel>();
            label.Text = "Score " + i;
            label.FontSize = 0.2f;
        }
        for (var i = 0; i < LineCount; i++)
        {
            var line = new SceneObject("line " + i).AddComponent<LineRenderer>();
            // Select is lazy, so the random heights are drawn only while SetPositions reads the
            // sequence. The eight points run from x = -2.5 to -2.5 + 7 * 0.7 = 2.4.
            line.SetPositions(Enumerable.Range(0, 8).Select(k => new Vector3(-2.5f + k * 0.7f, random.Range(-5f, 5f), 0)));
        }
        for (var i = 0; i < EmitterCount; i++)
        {
            var o = new SceneObject("fx " + i);
            o.Transform.Position = new Vector3(-1.5f + i, 0, 0);
            var fx = o.AddComponent<ParticleEmitter>();
            fx.Looping = true;
            // 250 particles a second living 1 second each keep about 250 alive per emitter, or
            // about 1,000 over the four.
            fx.RateOverTime = 250;
            fx.StartLifetime = 1;
            fx.GravityModifier = 0.3f;
            fx.ColorOverLifetime = ColorGradient.FadeOut(Color.White);
        }
    }

    /// <summary>A backend whose renderer only counts calls, so the figure is the engine's own cost.</summary>
    private sealed class SilentBackend : IBackend, IRenderer
    {
        private int nextTexture;

        /// <summary>
        /// Counts clears, shapes, textures and texts, but not text measuring, clipping or texture
        /// creation. It is never reset.
        /// </summary>
        public long Calls { get; private set; }
        public Vector2 ScreenSize => new(1080, 1920);
        public float Dpi => 160;
        public bool HasFocus => true;
        public bool IsMinimized => false;
        public bool CloseRequested => false;
        /// <summary>
        /// The backend is its own renderer, so the host's draw calls arrive at the counter above.
        /// </summary>
        public IRenderer Renderer => this;
        public void PollInput(InputSnapshot into) { }
        public void BeginFrame() { }
        public void EndFrame() { }
        public void SaveScreenshot(string path) { }
        public void SetTargetFrameRate(int framesPerSecond) { }
        public void Dispose() { }

        public void Clear(Color color) => Calls++;
        public void FillRect(RectF rect, Color color) => Calls++;
        public void FillRoundedRect(RectF rect, float radius, Color color) => Calls++;
        public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color) => Calls++;
        public void FillCircle(Vector2 center, float radius, Color color) => Calls++;
        public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) => Calls++;
        public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) => Calls++;
        public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => Calls++;
        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Calls++;
        public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Calls++;
        public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Vector2 origin, float rotation, Color tint) => Calls++;
        public void DrawTexturedFan(TextureHandle texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> sourcePoints, Color tint) => Calls++;
        public void DrawText(string text, Vector2 topLeft, float fontSize, Color color) => Calls++;
        public void DrawText(string text, Vector2 topLeft, float fontSize, Color color, Vector2 origin, float rotation) => Calls++;
        /// <summary>
        /// Estimates the width from the length alone, with no font needed: 7 characters at size 20
        /// give 7 * 20 * 0.55 = 77 by 20. A line break counts as one more character and adds no
        /// height.
        /// </summary>
        public Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize * 0.55f, fontSize);
        public void PushClip(RectF rect) { }
        public void PopClip() { }
        /// <summary>
        /// Ignores the pixels but gives each texture a new number, starting at 1, so that handles
        /// stay distinct.
        /// </summary>
        public TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => new(++nextTexture, width, height);
        public void DestroyTexture(TextureHandle texture) { }
    }
}
