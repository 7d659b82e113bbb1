using System.Diagnostics;

namespace Ringway.Lab;

/// <summary>What a series of kills did to the stored progress.</summary>
/// <param name="Lost">Missions that a killed game had finished storing, and that the next start did not find.</param>
/// <param name="MidWrite">Kills that left a draft of the file behind, and so fell in the middle of a write.</param>
public sealed record KillsReport(int Kills, int Stored, int Lost, int MidWrite);

/// <summary>Kills a game that stores progress in every frame, again and again, in one data folder.</summary>
public sealed class KillsCommand : ILabCommand
{
    const string Airplane = "any";
    const int MostMillisecondsToLive = 30;

    public string Name => "kills";
    public string Usage => "[--count N]  kills a game N times (100) while it stores progress; nothing stored before may be lost";

    public static KillsReport Kill(int times)
    {
        using var folder = new TempFolder();
        var dice = new RandomSource(1);
        var (stored, lost, midWrite) = (0, 0, 0);
        for (var kill = 0; kill < times; kill++)
        {
            string[] words = [typeof(KillsCommand).Assembly.Location, "kills", "--victim", folder.Root, "--count", $"{stored}"];
            using var victim = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
            _ = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended before it had stored anything");
            Thread.Sleep(dice.Range(0, MostMillisecondsToLive));
            victim.Kill();
            victim.WaitForExit();
            stored += 1 + victim.StandardOutput.ReadToEnd().Count('\n');
            midWrite += Directory.GetFiles(folder.Root).Length > 1 ? 1 : 0;

            using var restarted = Start(folder.Root);
            lost = Math.Max(
                lost,
                Enumerable.Range(0, stored).Count(mission => SettingsStore.GetMissionStatus(Airplane, $"{mission}") != MissionStatus.Completed));
        }
        return new(times, stored, lost, midWrite);
    }

    public bool Run(Arguments arguments)
    {
        var (count, folder) = (arguments.Integer("count") ?? 100, arguments.Text("victim"));
        arguments.Done();
        if (folder is not null)
            StoreUntilKilled(folder, firstMission: count);

        var report = Kill(count);
        Output.Result(report);
        return report.Lost == 0;
    }

    static GameDriver Start(string folder) => new(settings: new(folder), resources: new(ResourceFiles.Locate()));

    /// <summary>Prints a line after each frame that has stored a mission.</summary>
    static void StoreUntilKilled(string folder, int firstMission)
    {
        var game = Start(folder);
        for (var mission = firstMission; ; mission++)
        {
            SettingsStore.SetMissionStatus(Airplane, $"{mission}", MissionStatus.Completed);
            game.Step();
            Console.WriteLine();
        }
    }
}
