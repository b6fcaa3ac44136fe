namespace GameAdd_TicTacToe;

/// <summary>
/// Writes every row, column and long-enough diagonal of a board as one text for the position score.
/// Separators are ';' (not whitespace); the line feed after each diagonal of the last family is whitespace
/// and so matches \s like an empty cell.
/// </summary>
public static class LineText
{
    public static string Build(CaroBoard b, int numberWin)
    {
        char[] buffer = new char[CapacityFor(b.size)];
        return new string(buffer, 0, Write(b, numberWin, buffer));
    }

    /// <summary>A buffer length that holds the text of any board of this size.</summary>
    public static int CapacityFor(int n) => 6 * (n + 2) * (n + 2);

    /// <summary>Writes the text into the buffer and returns its length.</summary>
    public static int Write(CaroBoard b, int numberWin, char[] buffer)
    {
        char[,] cells = b.cells;
        int n = b.size;
        int at = 0;
        for (int i = 0; i < n; i++)
        {
            for (int j = 0; j < n; j++)
            {
                buffer[at++] = cells[i, j];
            }
            buffer[at++] = ';';
            for (int j = 0; j < n; j++)
            {
                buffer[at++] = cells[j, i];
            }
            buffer[at++] = ';';
        }
        for (int s = 0; s <= n - numberWin; s++)
        {
            for (int j = 0; j < n - s; j++)
            {
                buffer[at++] = cells[j, s + j];
            }
            buffer[at++] = ';';
        }
        for (int s = n - numberWin; s >= 1; s--)
        {
            for (int j = 0; j < n - s; j++)
            {
                buffer[at++] = cells[s + j, j];
            }
            buffer[at++] = ';';
        }
        for (int s = numberWin - 1; s <= n - 1; s++)
        {
            for (int j = 0; j <= s; j++)
            {
                buffer[at++] = cells[s - j, j];
            }
            buffer[at++] = ';';
        }
        for (int s = n - numberWin; s >= 1; s--)
        {
            for (int j = 0; j <= n - 1 - s; j++)
            {
                buffer[at++] = cells[n - 1 - j, s + j];
            }
            buffer[at++] = ';';
            buffer[at++] = '\n';
        }
        return at;
    }
}
