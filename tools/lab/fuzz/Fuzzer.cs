using System.Diagnostics;

namespace Ringway.Lab;

/// <summary>One kind of file, and all that the game does with it. Every class that implements this is tried by the fuzz command.</summary>
public interface IFuzzTarget
{
    string Name { get; }

    /// <summary>The path of one file of this kind, in a tree that the target may add to.</summary>
    string Choose(ResourceFiles tree, RandomSource dice);

    /// <summary>Uses the file. A <see cref="ResourceException"/> is a clear refusal; any other exception is a fault.</summary>
    void Use(ResourceFiles tree, string path);
}

public enum Verdict { Sound, Refused, Fault }

/// <summary>One spoilt file, and what the game made of it.</summary>
public sealed record FuzzCase(string Kind, int Seed, string File, string Change, Verdict Verdict, string Reason, double WallS);

/// <summary>Spoils files in a copy of the resource tree, one at a time.</summary>
public sealed class Fuzzer : IDisposable
{
    readonly TempFolder folder = new();
    readonly ResourceFiles tree;

    public Fuzzer()
    {
        var original = ResourceFiles.Locate();
        folder.Copy(original, original.ListBelow("*"));
        tree = folder.Files;
    }

    /// <summary>Raised before each case, so that one that hangs or ends the process can be named.</summary>
    public event Action<string>? Beginning;

    /// <summary>The same seed makes the same change to the same file.</summary>
    public FuzzCase Try(IFuzzTarget target, int seed)
    {
        // Neighbouring seeds begin with much the same numbers.
        var dice = new RandomSource(unchecked(seed * seed * 7919 + seed));
        var path = target.Choose(tree, dice);
        var (text, change) = new Mutator(dice).Spoil(tree.ReadText(path));
        Beginning?.Invoke($"{target.Name} {seed}: {path}, {change}");

        var clock = Stopwatch.StartNew();
        var (verdict, reason) = Judge(target, path, _ => text);
        return new(target.Name, seed, path, change, verdict, reason, Math.Round(clock.Elapsed.TotalSeconds, 1));
    }

    public (Verdict Verdict, string Reason) Judge(IFuzzTarget target, string path, Func<string, string> spoil)
    {
        var original = tree.ReadText(path);
        File.WriteAllText(tree.FullPath(path), spoil(original));
        try
        {
            target.Use(tree, path);
            return (Verdict.Sound, "");
        }
        catch (Exception error)
        {
            return error.GetBaseException() is ResourceException refusal
                ? (Verdict.Refused, refusal.Message)
                : (Verdict.Fault, error.GetBaseException().ToString());
        }
        finally
        {
            File.WriteAllText(tree.FullPath(path), original);
        }
    }

    public void Dispose() => folder.Dispose();
}
