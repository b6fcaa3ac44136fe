namespace Platform;

/// <summary>Text broken into lines for one font size and width, kept until any of them changes.</summary>
internal sealed class TextLines
{
    private string? text;
    private float fontSize;
    private float wrapWidth;
    private bool wrap;
    private bool balance;
    private IRenderer? measurer;

    public List<(string Line, float Width)> Lines { get; } = new();
    public float Width { get; private set; }

    /// <param name="wrapWidth">Renderer pixels; ignored without wrapping.</param>
    /// <param name="balanced">With wrapping, each paragraph keeps its line count at the narrowest width that allows it.</param>
    public void Update(string value, float size, bool wrapping, float width, bool balanced, IRenderer renderer)
    {
        if (ReferenceEquals(value, text) && size == fontSize && wrapping == wrap && (!wrapping || (width == wrapWidth && balanced == balance)) && renderer == measurer) return;
        text = value;
        fontSize = size;
        wrap = wrapping;
        wrapWidth = width;
        balance = balanced;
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
        var lines = Greedy(words, wrapWidth);
        if (balance && lines.Count > 1)
        {
            // Fewer lines never come from a narrower width, so the narrowest width keeping the count is found by halving.
            float narrow = 0, wide = wrapWidth;
            for (var i = 0; i < 12; i++)
            {
                var middle = (narrow + wide) / 2;
                if (Greedy(words, middle).Count <= lines.Count) wide = middle;
                else narrow = middle;
            }
            lines = Greedy(words, wide);
        }
        foreach (var line in lines) Add(line);
    }

    private List<string> Greedy(string[] words, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in words)
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Measure(candidate) > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = candidate;
            }
        }
        lines.Add(line);
        return lines;
    }

    private void Add(string line)
    {
        var width = Measure(line);
        Lines.Add((line, width));
        Width = MathF.Max(Width, width);
    }

    private float Measure(string s) => s.Length == 0 ? 0 : measurer!.MeasureText(s, fontSize).X;
}
