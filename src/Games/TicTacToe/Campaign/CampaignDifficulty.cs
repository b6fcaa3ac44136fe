namespace GameAdd_TicTacToe;

/// <summary>How a level's typeAi sets the difficulty shown in the dialog and the search depth.</summary>
public static class CampaignDifficulty
{
    /// <summary>The settings' difficulty left for the dialog: typeAi - 1.</summary>
    public static int DialogDifficulty(int typeAi) => typeAi - 1;

    /// <summary>The search depth for a level number: 0 easy (1), 1 medium (2), anything else hard (3).</summary>
    public static int SearchDepth(int number) => number switch
    {
        0 => 1,
        1 => 2,
        _ => 3,
    };
}
