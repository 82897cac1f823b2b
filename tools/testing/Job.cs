using System.Collections.Concurrent;
using System.Diagnostics;
using Brambleshire.Desktop.Hosting;

namespace Brambleshire.Tools.Testing;

/// <summary>A piece of testing that runs in processes of its own, and so beside any other.</summary>
public sealed record Job(string Name, Func<Outcome> Run)
{
    /// <summary>Runs the jobs, one to a core or to each of so many workers, printing each result as it comes and the totals last.</summary>
    /// <returns>The exit code.</returns>
    public static int RunAll(IReadOnlyList<Job> jobs, int threads = 0)
    {
        var outcomes = new ConcurrentQueue<(Job Job, Outcome Outcome)>();
        var waiting = new ConcurrentQueue<Job>(jobs);
        var workers = Enumerable.Range(0, threads > 0 ? threads : Environment.ProcessorCount).Select(_ => new Thread(Work)).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());

        var passed = outcomes.Sum(each => each.Outcome.Passed);
        var failed = outcomes.Sum(each => each.Outcome.Failed);
        var skipped = outcomes.Sum(each => each.Outcome.Skipped);
        foreach (var (job, _) in outcomes.Where(each => each.Outcome.Failed > 0))
            Console.WriteLine($"Failed: {job.Name}");

        Console.WriteLine($"{passed} passed, {failed} failed{(skipped > 0 ? $", {skipped} skipped" : "")}");
        return failed == 0 && passed + skipped > 0 ? 0 : 1;

        void Work()
        {
            while (waiting.TryDequeue(out var job))
                outcomes.Enqueue((job, job.RunAndReport()));
        }
    }

    private Outcome RunAndReport()
    {
        var watch = Stopwatch.StartNew();
        Outcome outcome;
        try
        {
            outcome = Run();
        }
        catch (StartException error)
        {
            outcome = Outcome.Fail(error.Message);
        }

        var took = $"{Name} ({(outcome.Passed > 1 ? $"{outcome.Passed} tests, " : "")}{watch.Elapsed.TotalSeconds:0.0} s)";
        if (outcome.Failed > 0)
            Console.WriteLine($"FAIL  {took}\n      {outcome.Details.TrimEnd().ReplaceLineEndings("\n      ")}");
        else if (outcome.Passed > 0)
            Console.WriteLine($"ok    {took}");

        return outcome;
    }
}
