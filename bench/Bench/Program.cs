/*
 * Creates every concrete IBenchmark in this assembly, sorts them by name and runs the chosen ones
 * in that order, not in the order of the arguments. Each needs a public parameterless constructor.
 */
using System.Reflection;
using Bench;

// Usage: dotnet run -c Release --project bench/Bench [-- NAME... | --list]; no names runs them all.
var all = Assembly.GetExecutingAssembly().GetTypes()
    .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
    .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
    .OrderBy(b => b.Name, StringComparer.Ordinal)
    .ToList();
if (args is ["--list"])
{
    foreach (var bench in all) Console.WriteLine(bench.Name);
    return 0;
}
// Names match whole but in any case; an unknown name beside a known one is passed over.
var chosen = args.Length == 0 ? all : all.Where(b => args.Contains(b.Name, StringComparer.OrdinalIgnoreCase)).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine("unknown benchmark; choose from: " + string.Join(", ", all.Select(b => b.Name)));
    return 2;
}
foreach (var bench in chosen)
{
    Console.WriteLine($"== {bench.Name}");
    bench.Run(Console.Out);
}
return 0;
