/*
 * Renders the rows in the order given as a Markdown table, with a fixed word for each verdict and
 * an over-target result in bold.
 */
using System.Text;

namespace Tavrik.Workbench.Bench;

/// <summary>The benchmark's result as one Markdown table.</summary>
public static class BenchTable
{
    public static string Markdown(IEnumerable<BenchRow> rows)
    {
        var text = new StringBuilder();
        text.AppendLine("| measure | figure | target | result | note |");
        text.AppendLine("| --- | --- | --- | --- | --- |");
        foreach (var row in rows)
        {
            var result = row.Verdict switch
            {
                Verdict.Within => "within",
                Verdict.Over => "**over**",
                _ => "not run",
            };
            text.AppendLine($"| {Cell(row.Measure)} | {Cell(row.Figure)} | {Cell(row.Target)} | {result} | {Cell(row.Note)} |");
        }

        return text.ToString();
    }

    /// <summary>
    /// An unescaped bar would start a new column and a line break would end the row, so both are
    /// replaced in each text cell.
    /// </summary>
    private static string Cell(string text) => text.Replace("|", "\\|", StringComparison.Ordinal).Replace('\n', ' ');
}
