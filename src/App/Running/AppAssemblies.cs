using System.Reflection;
using Platform;

namespace App.Running;

/// <summary>The app's own code: engine and shell first (every scene runs them), then the games in menu order, and what they use.</summary>
public static class AppAssemblies
{
    public static List<Assembly> All() =>
        CodeWarmer.WithReferences(new[] { typeof(Host).Assembly, typeof(Shell.GameMgr).Assembly }
            .Concat(GameModules.All.Select(g => g.GetType().Assembly))
            .Append(typeof(AppAssemblies).Assembly));
}
