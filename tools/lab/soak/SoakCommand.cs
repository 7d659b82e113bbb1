/*
 * Plays whole soak runs by seed and passes only if no run reports an error, a stuck state or a
 * non-finite value. Seeds are played one after another in this process, unless several are asked
 * for without a share; then workers play them, and their JSON reports are read back and summed up.
 */
using System.Text.Json;

namespace Ringway.Lab;

/// <summary>Plays the game at random, in search of errors and dead ends.</summary>
public sealed class SoakCommand : ILabCommand
{
    public string Name => "soak";

    public string Usage => """
        [--seed S] [--minutes M]  plays at random, on a desktop if the seed is odd and on a phone if it is even
              --seeds N [--seed FIRST] [--minutes M]  the same for N seeds, on all cores
        """;

    public bool Run(Arguments arguments)
    {
        var first = arguments.Integer("seed") ?? 1;
        var count = arguments.Integer("seeds");
        var minutes = arguments.Integer("minutes") ?? 30;
        var share = Workers.ShareOf(arguments);
        arguments.Done();
        if (count is { } seeds && share is null)
            return PlayOnAllCores(seeds);

        // With --seed 5, a count of 4 gives seeds 5 to 8; no count gives 5 alone.
        var all = Enumerable.Range(first, count ?? 1);
        // Counting the failures, where All would stop at the first, lets the later seeds play too.
        return (share?.Of(all) ?? all).Count(seed => !Play(seed, minutes)) == 0;
    }

    static bool Play(int seed, int minutes)
    {
        var report = SoakRun.Play(seed, minutes, GameContent.Load(ResourceFiles.Locate()));
        Output.Result(report);
        return report.IsClean();
    }

    static bool PlayOnAllCores(int seeds)
    {
        var reports = Workers.Run(seeds).Select(line => JsonSerializer.Deserialize<SoakReport>(line, Output.Json)!).ToList();
        var clean = reports.Count(report => report.IsClean());
        // Max ranks NaN, the growth of a broken run, below all numbers.
        Output.Result(new
        {
            Seeds = seeds,
            Clean = clean,
            Errors = reports.Sum(report => report.Errors),
            Stuck = reports.Sum(report => report.Stuck),
            NonFinite = reports.Sum(report => report.NonFinite),
            SceneLoads = reports.Sum(report => report.SceneLoads),
            MemoryGrowth = reports.Select(report => report.MemoryGrowth).DefaultIfEmpty().Max(),
        });
        // Measured against the seeds asked for, so a missing report fails too.
        return clean == seeds;
    }
}
