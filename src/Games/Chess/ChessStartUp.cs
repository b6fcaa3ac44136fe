using Platform;

namespace Chess;

/// <summary>
/// What the chess screen needs made before a player opens it, made on worker threads once per run from the app's
/// start: its pictures, the engine's tables, its sounds and the compiled code of the game itself (ahead of the
/// app-wide warmer, which comes to chess only after the engine, the shell and the games listed before it).
/// </summary>
internal static class ChessStartUp
{
    private static readonly Lazy<Task> work = new(() =>
    {
        var all = Task.WhenAll(ChessPictures.PaintAhead(), Engine.PrepareTables(), Task.Run(() => ChessSounds.Clips), Task.Run(() => CodeWarmer.Compile([typeof(ChessStartUp).Assembly])));
        // What failed here is made on first use instead, on the main thread; the log says why.
        all.ContinueWith(t => Log.Error($"chess start-up: {t.Exception?.GetBaseException()}"), TaskContinuationOptions.OnlyOnFaulted);
        return all;
    });

    public static Task Begin() => work.Value;
}
