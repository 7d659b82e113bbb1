/*
 * Runs the chosen fuzz targets, each over the same run of seeds, and succeeds only if no case ends
 * in a fault. Run reads the options, finds the targets by discovery and passes them in turn to
 * Faults, which tries the seeds through one shared Fuzzer and prints the results. A timer is
 * restarted as each case begins and ends the process with code 1 if the case outlasts it.
 */
namespace Ringway.Lab;

/// <summary>Tries the game on spoilt data files.</summary>
public sealed class FuzzCommand : ILabCommand
{
    /// <summary>Many times what the dearest case, a whole city, takes.</summary>
    static readonly TimeSpan Hang = TimeSpan.FromMinutes(2);

    public string Name => "fuzz";
    public string Usage =>
        "[--only KIND] [--cases N] [--seed FIRST]  spoils N files (100) of each kind; each must be refused clearly or give a sound result";

    public bool Run(Arguments arguments)
    {
        var only = arguments.Text("only");
        var count = arguments.Integer("cases") ?? 100;
        var first = arguments.Integer("seed") ?? 1;
        arguments.Done();
        // Without --only, each name is compared with itself, so all targets stay.
        var targets = Discovery.All<IFuzzTarget>().Where(target => target.Name == (only ?? target.Name)).ToList();
        if (targets.Count == 0)
            throw new UsageException($"The kinds are {string.Join(", ", Discovery.All<IFuzzTarget>().Select(target => target.Name))}");

        using var fuzzer = new Fuzzer();
        // Made without a due time, it stays idle until the first case begins. Its callback runs on
        // another thread, so it can end the process while this one is stuck.
        using var guard = new Timer(_ =>
        {
            Output.Progress("That case hangs.");
            Environment.Exit(1);
        });
        fuzzer.Beginning += what =>
        {
            Output.Progress(what);
            guard.Change(Hang, Timeout.InfiniteTimeSpan);
        };
        // Summing, rather than stopping at the first fault, lets the later targets run too.
        return targets.Sum(target => Faults(fuzzer, target, Enumerable.Range(first, count))) == 0;
    }

    static int Faults(Fuzzer fuzzer, IFuzzTarget target, IEnumerable<int> seeds)
    {
        var cases = new List<FuzzCase>();
        foreach (var seed in seeds)
        {
            cases.Add(fuzzer.Try(target, seed));
            if (cases[^1] is { Verdict: Verdict.Fault } fault)
                Output.Result(new { fault.Kind, fault.Seed, fault.File, fault.Change, fault.Reason });
        }

        Output.Result(new
        {
            Kind = target.Name,
            Cases = cases.Count,
            Sound = Count(Verdict.Sound),
            Refused = Count(Verdict.Refused),
            Faults = Count(Verdict.Fault),
            SlowestS = cases.Max(tried => tried.WallS),
        });
        return Count(Verdict.Fault);

        int Count(Verdict verdict) => cases.Count(tried => tried.Verdict == verdict);
    }
}
