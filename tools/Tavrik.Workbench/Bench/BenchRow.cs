using System.Globalization;

namespace Tavrik.Workbench.Bench;

public enum Verdict
{
    Within,
    Over,
    NotRun,
}

/// <summary>One line of the table: what was measured, the figure, its target and how the two compare.</summary>
public sealed record BenchRow(string Measure, string Figure, string Target, Verdict Verdict, string Note = "")
{
    /// <summary>A figure whose target is a ceiling.</summary>
    public static BenchRow AtMost(string measure, double value, double limit, string unit, string details = "", string note = "") =>
        new(measure, Join(Number(value) + " " + unit, details), "≤ " + Number(limit) + " " + unit, value <= limit ? Verdict.Within : Verdict.Over, note);

    /// <summary>A figure whose target is a floor.</summary>
    public static BenchRow AtLeast(string measure, double value, double limit, string unit, string details = "", string note = "") =>
        new(measure, Join(Number(value) + " " + unit, details), "≥ " + Number(limit) + " " + unit, value >= limit ? Verdict.Within : Verdict.Over, note);

    /// <summary>A measure that could not be taken here, and why.</summary>
    public static BenchRow NotRun(string measure, string target, string why) => new(measure, "—", target, Verdict.NotRun, why);

    /// <summary>Figures as the table prints them: whole numbers as they are, others to three significant digits, thousands grouped.</summary>
    public static string Number(double value)
    {
        var magnitude = Math.Abs(value);
        var format = magnitude >= 100 || value == Math.Round(value) ? "N0" : magnitude >= 10 ? "N1" : "N2";
        return value.ToString(format, CultureInfo.InvariantCulture);
    }

    private static string Join(string figure, string details) => details.Length == 0 ? figure : $"{figure} ({details})";
}
