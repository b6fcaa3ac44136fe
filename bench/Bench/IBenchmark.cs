namespace Bench;

/// <summary>One named benchmark; the runner finds every implementation by reflection.</summary>
public interface IBenchmark
{
    string Name { get; }
    void Run(TextWriter output);
}
