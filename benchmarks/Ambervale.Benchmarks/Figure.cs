namespace Ambervale.Benchmarks;

/// <summary>Something that is measured, and the most that it should come to.</summary>
internal sealed record Figure(string Name, string Unit, double Budget, Func<double> Measure);
