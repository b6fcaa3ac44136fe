using Platform;

namespace Chess;

/// <summary>
/// What the chess screen needs made before a player opens it, made on worker threads once per run from the app's
/// start: its pictures, the engine's tables and its sounds. Its code is compiled ahead by the app's code warmer.
/// </summary>
internal static class ChessStartUp
{
    private static readonly Lazy<Task> work = new(() =>
    {
        var all = Task.WhenAll(ChessPictures.PaintAhead(), Engine.PrepareTables(), Task.Run(() => ChessSounds.Clips));
        // What failed here is made on first use instead, on the main thread; the log says why.
        all.ContinueWith(t => Log.Error($"chess start-up: {t.Exception?.GetBaseException()}"), TaskContinuationOptions.OnlyOnFaulted);
        return all;
    });

    public static Task Begin() => work.Value;
}
