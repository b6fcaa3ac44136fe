using GameAdd_TicTacToe;
using Platform;

namespace TicTacToeLevels;

/// <summary>How a level is written to its file.</summary>
public static class LevelFile
{
    public static string FileName(int numberLevel) => $"tictactoe_{numberLevel}.json";

    public static string Write(ConfigTicTacToeCampaign level) => Json.Write(level, indented: true) + "\n";
}
