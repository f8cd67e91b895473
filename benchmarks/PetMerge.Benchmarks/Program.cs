using BenchmarkDotNet.Running;

namespace PetMerge.Benchmarks;

/// <summary>Every benchmark of the assembly; pick with --filter, e.g. --filter *EngineFrame*.</summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
