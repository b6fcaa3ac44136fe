using System.Reflection;
using System.Runtime.CompilerServices;
using Platform;

namespace Chess;

/// <summary>
/// What the chess screen needs made before a player opens it, made on worker threads once per run from the app's
/// start: its pictures, the engine's tables, its sounds and the compiled code of the game itself.
/// </summary>
internal static class ChessStartUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Lazy<Task> work = new(() =>
    {
        var all = Task.WhenAll(ChessPictures.PaintAhead(), Engine.PrepareTables(), Task.Run(() => ChessSounds.Clips), Task.Run(CompileGame));
        // What failed here is made on first use instead, on the main thread; the log says why.
        all.ContinueWith(t => Log.Error($"chess start-up: {t.Exception?.GetBaseException()}"), TaskContinuationOptions.OnlyOnFaulted);
        return all;
    });

    public static Task Begin() => work.Value;

    /// <summary>Compiles every method of the game ahead, so the screen's first frames do not wait for the compiler.</summary>
    private static void CompileGame()
    {
        foreach (var type in typeof(ChessStartUp).Assembly.GetTypes())
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
