using BenchmarkDotNet.Running;
using System.Globalization;
using PetMerge.Benchmarks.Board;
using PetMerge.Benchmarks.Screens;

namespace PetMerge.Benchmarks;

/// <summary>
/// Every benchmark of the assembly; pick with --filter, e.g. --filter *EngineFrame*. <c>--coverage [WxH]</c> prints
/// instead what one frame of the full board asks of the rasteriser (<see cref="FrameCoverage"/>);
/// <c>--compare-screens BEFORE AFTER [TOLERANCE]</c> compares two folders of screenshots (<see cref="ScreenComparison"/>).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "--coverage":
                FrameCoverage.Run(args.Length > 1 ? args[1] : "540x960");
                return 0;
            case "--compare-screens" when args.Length >= 3:
                return ScreenComparison.Run(args[1], args[2],
                    args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : ScreenComparison.DefaultTolerance);
            default:
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                return 0;
        }
    }
}
