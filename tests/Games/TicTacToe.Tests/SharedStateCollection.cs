namespace Games.Tests.TicTacToe;

/// <summary>
/// The search settings, the preferences store and the resources folder are process-wide, so the tests that
/// set them never run side by side.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SharedStateCollection
{
    public const string Name = "Tic-tac-toe shared state";
}
