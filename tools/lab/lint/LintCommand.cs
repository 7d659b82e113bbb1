namespace Ringway.Lab;

/// <summary>One kind of demand on the content. Every class that implements this is run by the lint command.</summary>
public interface ILintCheck
{
    /// <summary>Each subject is looked at on its own, so that one that cannot even be loaded hides no other's problems.</summary>
    IEnumerable<LintSubject> Subjects(Resources resources);
}

/// <summary>One thing to look at, and the search for what is wrong with it.</summary>
public sealed record LintSubject(string Name, Func<IEnumerable<string>> Problems);

/// <summary>One line of the report.</summary>
public sealed record LintProblem(string Subject, string Problem);

/// <summary>Runs every check on the content.</summary>
public sealed class LintCommand : ILabCommand
{
    public string Name => "lint";
    public string Usage => "  loads all content through the real loaders and reports whatever is wrong or stale";

    public static List<LintProblem> Examine(Resources resources, IEnumerable<ILintCheck> checks)
    {
        var problems = new List<LintProblem>();
        foreach (var check in checks)
            Guard(check.GetType().Name, () =>
            {
                foreach (var (subject, find) in check.Subjects(resources))
                    Guard(subject, () => problems.AddRange(find().Select(problem => new LintProblem(subject, problem))));
            });

        // A broken definition stops every check that needs it, but is one problem.
        return [.. problems.DistinctBy(problem => problem.Problem.Contains(".toml: ") ? problem.Problem : problem.ToString())];

        void Guard(string subject, Action examine)
        {
            try
            {
                examine();
            }
            catch (Exception error)
            {
                problems.AddRange(error.GetBaseException().Message.Split('\n').Select(line => new LintProblem(subject, line)));
            }
        }
    }

    public bool Run(Arguments arguments)
    {
        arguments.Done();
        var problems = Examine(GameDriver.Content, Discovery.All<ILintCheck>());
        problems.ForEach(Output.Result);
        Output.Result(new { Problems = problems.Count });
        return problems.Count == 0;
    }
}
