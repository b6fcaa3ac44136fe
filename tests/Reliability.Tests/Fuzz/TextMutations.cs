/*
 * Makes one random change to a text per call of Mutate: the line edits are joined again at the
 * end, and the other cases return directly. The same seed and the same texts in the same order
 * give the same copies. A copy can equal its input, for example when a swap draws the same line
 * twice, so callers have to accept undamaged text as well.
 */
using System.Text;

namespace Reliability.Tests;

/// <summary>Seeded damage to a shipped text file: cuts, lost, doubled and swapped lines, changed characters and numbers.</summary>
public static class TextMutations
{
    /// <summary>
    /// 2147483648 is one above int.MaxValue, and 1e309 is beyond the range of a double.
    /// </summary>
    private static readonly string[] Tokens = ["", "-1", "0", "2147483648", "-99999", "1e309", "null", "true", "\"x\"", "[]", "{}", "\t", "\n", "\"", "{", "]", "NaN", "\u00e9", "\u0000"];

    public static string Mutate(string text, Random random)
    {
        var lines = text.Split('\n').ToList();
        switch (random.Next(7))
        {
            case 0:
                return text[..random.Next(text.Length + 1)];
            // For a text of one line the guard fails and the draw falls through to the default
            // case, as it does for the swap below.
            case 1 when lines.Count > 1:
                lines.RemoveAt(random.Next(lines.Count));
                break;
            case 2:
                var copied = random.Next(lines.Count);
                lines.Insert(random.Next(lines.Count + 1), lines[copied]);
                break;
            case 3 when lines.Count > 1:
                var (a, b) = (random.Next(lines.Count), random.Next(lines.Count));
                (lines[a], lines[b]) = (lines[b], lines[a]);
                break;
            case 4:
                var chars = new StringBuilder(text);
                // The new characters are printable ASCII, 32 to 126. One may land on a line break
                // and so join two lines.
                for (var n = random.Next(1, 6); n > 0 && chars.Length > 0; n--) chars[random.Next(chars.Length)] = (char)random.Next(32, 127);
                return chars.ToString();
            case 5:
                return ReplaceNumber(text, random);
            default:
                var at = random.Next(text.Length + 1);
                // Removing zero characters makes this a plain insertion, and the empty token makes
                // it a plain deletion.
                var cut = Math.Min(text.Length - at, random.Next(0, 8));
                return text[..at] + Tokens[random.Next(Tokens.Length)] + text[(at + cut)..];
        }
        return string.Join('\n', lines);
    }

    /// <summary>One number of the text replaced by an out-of-range or odd one.</summary>
    private static string ReplaceNumber(string text, Random random)
    {
        // A start is a digit with no digit before it, so "12,7" gives 0 and 3. Signs and points
        // stay outside the number: "-5" can become "--1", and "1.5" counts as two numbers.
        var starts = Enumerable.Range(0, text.Length).Where(i => char.IsAsciiDigit(text[i]) && (i == 0 || !char.IsAsciiDigit(text[i - 1]))).ToList();
        if (starts.Count == 0) return text;
        var start = starts[random.Next(starts.Count)];
        var end = start;
        while (end < text.Length && char.IsAsciiDigit(text[end])) end++;
        string[] numbers = ["-1", "0", "99", "-2147483648", "2147483647", "4294967296", "1.5", "007"];
        return text[..start] + numbers[random.Next(numbers.Length)] + text[end..];
    }
}
