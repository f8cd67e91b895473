using BenchmarkDotNet.Running;

// Every benchmark of the assembly; pick with --filter, e.g. --filter *EngineFrame*.
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
