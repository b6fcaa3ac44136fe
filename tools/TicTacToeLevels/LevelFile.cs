using System.Text.Json;
using GameAdd_TicTacToe;

namespace TicTacToeLevels;

/// <summary>How a level is written to its file.</summary>
public static class LevelFile
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, WriteIndented = true };

    public static string FileName(int numberLevel) => $"tictactoe_{numberLevel}.json";

    public static string Write(ConfigTicTacToeCampaign level) => JsonSerializer.Serialize(level, Options);
}
