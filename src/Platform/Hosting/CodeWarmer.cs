using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// Compiles the methods of the app's own assemblies on a background thread, so the first tap, booster or dialog
/// of a game does not stop the frame while the runtime compiles the code it runs (tens of milliseconds at once).
/// Generic method definitions are skipped: their code depends on the types they are used with.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Starts compiling, in the order given, on a low-priority thread; the returned thread ends when all are done.</summary>
    public static Thread Start(IEnumerable<Assembly> assemblies)
    {
        var list = assemblies.Distinct().ToList();
        // The thread gets no current world: nothing it touches may land in the app's.
        using var _ = ExecutionContext.SuppressFlow();
        var thread = new Thread(() => Compile(list)) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "code warmer" };
        thread.Start();
        return thread;
    }

    /// <summary><paramref name="roots"/> and the assemblies they reference, the framework's own left out.</summary>
    public static List<Assembly> WithReferences(IEnumerable<Assembly> roots)
    {
        var found = new List<Assembly>();
        var seen = new HashSet<string>();
        var pending = new Queue<Assembly>(roots);
        while (pending.TryDequeue(out var assembly))
        {
            if (IsFramework(assembly.GetName()) || !seen.Add(assembly.FullName ?? "")) continue;
            found.Add(assembly);
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (IsFramework(name) || seen.Contains(name.FullName)) continue;
                try { pending.Enqueue(Assembly.Load(name)); }
                catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException) { }
            }
        }
        return found;
    }

    /// <summary>Compiles every method of <paramref name="assemblies"/> that can be compiled ahead; returns how many were.</summary>
    public static int Compile(IEnumerable<Assembly> assemblies)
    {
        var compiled = 0;
        foreach (var assembly in assemblies)
            foreach (var type in TypesOf(assembly))
            {
                if (type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(Everything)) compiled += Prepare(method.MethodHandle, method) ? 1 : 0;
                foreach (var constructor in type.GetConstructors(Everything)) compiled += Prepare(constructor.MethodHandle, constructor) ? 1 : 0;
            }
        return compiled;
    }

    private static bool Prepare(RuntimeMethodHandle handle, MethodBase method)
    {
        // Native entry points are bound on first call; preparing them early could load a native library off its thread.
        if (method.IsAbstract || method.ContainsGenericParameters || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
            || (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0) return false;
        try
        {
            RuntimeHelpers.PrepareMethod(handle);
            return true;
        }
        // A method the runtime will not compile ahead is compiled on first call as before; whatever the reason, it
        // must never end the app from this background thread.
        catch (Exception)
        {
            return false;
        }
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>().ToArray(); }
    }

    private static bool IsFramework(AssemblyName name) =>
        name.Name is null || name.Name.StartsWith("System", StringComparison.Ordinal) || name.Name.StartsWith("Microsoft", StringComparison.Ordinal)
        || name.Name is "mscorlib" or "netstandard" or "WindowsBase";
}
