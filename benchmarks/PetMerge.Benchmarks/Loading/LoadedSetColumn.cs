/*
 * Adds fixed facts about the loaded pictures to the benchmark summary table. Both columns share
 * one lazily measured result, and each formats its own figure from it, ignoring the summary and
 * the benchmark case it is asked about.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace PetMerge.Benchmarks.Loading;

/// <summary>A column with a figure of the start set (its page count or its megapixels), the same on every row.</summary>
internal sealed class LoadedSetColumn(string name, Func<(int Pages, double Megapixels), string> figure) : IColumn
{
    /// <summary>
    /// StartSet.Measure starts a headless game and loads the pictures, so it is put off until the
    /// first cell is requested and then runs once for both columns.
    /// </summary>
    private static readonly Lazy<(int Pages, double Megapixels)> Set = new(StartSet.Measure);

    public static readonly LoadedSetColumn Pages = new("Pages", s => s.Pages.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static readonly LoadedSetColumn Megapixels = new("Mpx", s => s.Megapixels.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Appending the name keeps the two columns' ids distinct, as in LoadedSetColumnPages.
    /// </summary>
    public string Id => nameof(LoadedSetColumn) + name;

    public string ColumnName => name;

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => name == "Pages" ? "Atlas pages (textures) of the common and cat sets" : "Their pixels, in millions";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => figure(Set.Value);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;
}
