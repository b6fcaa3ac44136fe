namespace Platform;

/// <summary>Text broken into lines for one font size and width, kept until any of them changes.</summary>
internal sealed class TextLines
{
    private string? text;
    private float fontSize;
    private float wrapWidth;
    private bool wrap;
    private IRenderer? measurer;

    public List<(string Line, float Width)> Lines { get; } = new();
    public float Width { get; private set; }

    /// <param name="wrapWidth">Renderer pixels; ignored without wrapping.</param>
    public void Update(string value, float size, bool wrapping, float width, IRenderer renderer)
    {
        if (ReferenceEquals(value, text) && size == fontSize && wrapping == wrap && (!wrapping || width == wrapWidth) && renderer == measurer) return;
        text = value;
        fontSize = size;
        wrap = wrapping;
        wrapWidth = width;
        measurer = renderer;
        Lines.Clear();
        Width = 0;
        foreach (var paragraph in value.Split('\n'))
        {
            if (wrapping) Wrap(paragraph.TrimEnd('\r'));
            else Add(paragraph.TrimEnd('\r'));
        }
    }

    private void Wrap(string paragraph)
    {
        var words = paragraph.Split(' ');
        var line = "";
        foreach (var word in words)
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Measure(candidate) > wrapWidth)
            {
                Add(line);
                line = word;
            }
            else
            {
                line = candidate;
            }
        }
        Add(line);
    }

    private void Add(string line)
    {
        var width = Measure(line);
        Lines.Add((line, width));
        Width = MathF.Max(Width, width);
    }

    private float Measure(string s) => s.Length == 0 ? 0 : measurer!.MeasureText(s, fontSize).X;
}
