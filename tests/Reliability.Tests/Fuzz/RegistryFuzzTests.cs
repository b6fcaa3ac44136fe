/*
 * Overwrites the registry in a temporary resource copy with mutated text and starts the app on it,
 * copy after copy. Field initializers run in order, so Resources.Root already points at the copy
 * when AppStartUp is created, and Dispose takes the two down in reverse. Each mutation begins from
 * the shipped text, so damage does not pile up.
 */
namespace Reliability.Tests;

/// <summary>The mini-game registry damaged: the app still starts and reaches its menu, with at most one error naming the registry.</summary>
public sealed class RegistryFuzzTests : IDisposable
{
    private const string Registry = "ConfigMiniGame.tsv";
    private readonly ResourceCopy resources = new();
    private readonly AppStartUp app = new();

    [Fact]
    public void DamagedRegistriesStillLeadToTheMenu() => Fuzz(30, seed: 14);

    [Fact]
    [Trait("Category", "LongRunning")]
    public void ManyDamagedRegistriesStillLeadToTheMenu() => Fuzz(500, seed: 1414);

    public void Dispose()
    {
        app.Dispose();
        resources.Dispose();
    }

    private void Fuzz(int copies, int seed)
    {
        var random = new Random(seed);
        var shipped = resources.ShippedText(Registry);
        for (var copy = 0; copy < copies; copy++)
        {
            var damaged = TextMutations.Mutate(shipped, random);
            resources.Write(Registry, damaged);

            Assert.True(app.Run(), $"copy {copy}: the start-up did not reach the menu: {string.Join(" | ", app.Errors)}\n{damaged}");
            // A mutation can leave the registry readable, so no error at all passes too.
            Assert.True(app.Errors.Count <= 1 && app.Errors.All(e => e.Contains("ConfigMiniGame")), $"copy {copy}: [{string.Join(" | ", app.Errors)}]\n{damaged}");
        }
    }
}
