/*
 * Adds one percentile of a benchmark's iteration times to the BenchmarkDotNet result table, chosen
 * by the constructor argument. The short GetValue passes the summary's own style to the long one,
 * which does the work.
 */
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace HiddenIsles.Bench;

/// <summary>Any percentile of the measured times; BenchmarkDotNet's own columns stop at the 95th.</summary>
internal sealed class PercentileColumn(int percentile) : IColumn
{
    public string Id => $"{nameof(PercentileColumn)}.P{percentile}";
    public string ColumnName => $"P{percentile}";
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Statistics;
    public int PriorityInCategory => percentile;
    public bool IsNumeric => true;
    public UnitType UnitType => UnitType.Time;
    public string Legend => $"{percentile}% of the iterations took no longer than this";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, summary.Style);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        // Statistics are missing when a case gave no results, and the cell then reads NA. Times
        // are held in nanoseconds, so 184,000 prints as 184.0 μs whatever unit the style asks for.
        var statistics = summary[benchmarkCase]?.ResultStatistics;
        return statistics is null
            ? "NA"
            : (statistics.Percentiles.Percentile(percentile) / 1000.0).ToString("0.0 'μs'", CultureInfo.InvariantCulture);
    }

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;
}
