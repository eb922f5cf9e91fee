using System.Collections.Concurrent;

namespace Vrel.Workbench;

/// <summary>Runs trials side by side, each of which plays in a process of its own.</summary>
internal static class Trials
{
    private static readonly ParallelOptions HalfTheCores = new()
    {
        MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4),
    };

    /// <summary>Prints how often each outcome came up, and every failure. Answers the exit code.</summary>
    /// <param name="cases">What to try.</param>
    /// <param name="trial">Answers its outcome, or throws a <see cref="PlaytestException"/>.</param>
    public static int Run<T>(IEnumerable<T> cases, Func<T, string> trial)
    {
        const string Failed = "failed";
        ConcurrentBag<string> outcomes = [];
        Parallel.ForEach(Partitioner.Create(cases, EnumerablePartitionerOptions.NoBuffering), HalfTheCores, item =>
        {
            try
            {
                outcomes.Add(trial(item));
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine(failure.Message);
                outcomes.Add(Failed);
            }
        });

        foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome).OrderBy(entry => entry.Key))
        {
            Console.WriteLine($"{count,4} {outcome}");
        }

        return outcomes.Contains(Failed) ? 1 : 0;
    }
}
