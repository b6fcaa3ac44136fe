/*
 * Turns a pattern into an array of tokens, one per text character, and counts where that array
 * fits in a text. Parsing happens once in the constructor, so counting only compares characters.
 */
namespace GameAdd_TicTacToe;

/// <summary>
/// A fixed-length line pattern written like a regular expression of literal marks and \s (any whitespace).
/// Counts non-overlapping matches left to right, exactly as a regular-expression match count would.
/// </summary>
public sealed class LinePattern
{
    /// <summary>
    /// Marks a \s token inside _tokens, where each other value is a literal character.
    /// </summary>
    private const char AnyWhitespace = '\0';

    private readonly char[] _tokens;

    public LinePattern(string pattern)
    {
        Text = pattern;
        var tokens = new List<char>(pattern.Length);
        for (int i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] == '\\')
            {
                // A backslash at the very end is rejected too, as no letter follows it.
                if (i + 1 >= pattern.Length || pattern[i + 1] != 's')
                {
                    throw new ArgumentException($"only \\s escapes are supported: {pattern}", nameof(pattern));
                }
                tokens.Add(AnyWhitespace);
                i++;
            }
            else
            {
                tokens.Add(pattern[i]);
            }
        }
        _tokens = [.. tokens];
    }

    /// <summary>The pattern as written.</summary>
    public string Text { get; }

    public int CountMatches(ReadOnlySpan<char> text)
    {
        int count = 0;
        int length = _tokens.Length;
        // Negative when the text is shorter than the pattern, so the loop is skipped and the count
        // is 0.
        int last = text.Length - length;
        int i = 0;
        while (i <= last)
        {
            if (MatchesAt(text, i))
            {
                count++;
                // Jumps past the whole match, so "xx" is counted twice in "xxxx", not three times.
                i += length;
            }
            else
            {
                i++;
            }
        }
        return count;
    }

    private bool MatchesAt(ReadOnlySpan<char> text, int start)
    {
        for (int t = 0; t < _tokens.Length; t++)
        {
            char c = text[start + t];
            char token = _tokens[t];
            if (token == AnyWhitespace ? !char.IsWhiteSpace(c) : c != token)
            {
                return false;
            }
        }
        return true;
    }
}
