namespace Games.Tests.TicTacToe;

/// <summary>The search reads process-wide settings, so tests that set them never run side by side.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SearchCollection
{
    public const string Name = "Tic-tac-toe search settings";
}
