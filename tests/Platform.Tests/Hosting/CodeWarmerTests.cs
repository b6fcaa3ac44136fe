using System.Runtime;
using Platform;
using Xunit;

namespace Platform.Tests.Hosting;

public class CodeWarmerTests
{
    [Fact]
    public void Compiles_the_methods_on_its_thread_so_a_first_call_compiles_nothing()
    {
        var assembly = typeof(CodeWarmerTests).Assembly;
        CodeWarmer.Start([assembly]).Join();

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var answer = Warmed.Answer(20);
        var after = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal(42, answer);
        Assert.Equal(before, after);
    }

    [Fact]
    public void Runs_no_static_constructor_and_passes_over_generic_and_abstract_methods()
    {
        var compiled = CodeWarmer.Compile([typeof(CodeWarmerTests).Assembly]);

        Assert.True(compiled > 0);
        Assert.False(StaticConstructorMark.Ran);
    }

    [Fact]
    public void Takes_the_references_of_the_roots_but_not_the_framework()
    {
        var found = CodeWarmer.WithReferences([typeof(CodeWarmerTests).Assembly]);

        Assert.Contains(typeof(World).Assembly, found);
        Assert.DoesNotContain(found, a => a.GetName().Name!.StartsWith("System", StringComparison.Ordinal));
    }

    private static class Warmed
    {
        public static int Answer(int half) => half * 2 + Two();
        private static int Two() => 2;
    }

    private static class StaticConstructorMark
    {
        public static bool Ran;
    }

    private static class WithStaticConstructor
    {
        private static readonly int value;
        static WithStaticConstructor()
        {
            StaticConstructorMark.Ran = true;
            value = 1;
        }
        public static int Value => value;
    }

    private abstract class Shape
    {
        public abstract float Area();
        public T Echo<T>(T item) => item;
    }

    private sealed class Holder<T>
    {
        public T? Item { get; set; }
    }
}
