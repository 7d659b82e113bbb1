/*
 * Turns the command line into an immutable record. Parse takes words from the front of a queue
 * and, for each option, copies the record with one property changed, so the last of a repeated
 * option wins. The helpers turn a value into its type or throw OptionException, which ends parsing
 * at the first mistake, even after --help.
 */
using System.Globalization;

namespace Ringway.Launcher;

/// <summary>A command line that cannot be followed; the message says why in one line.</summary>
public sealed class OptionException(string message) : Exception(message);

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: ringway [OPTIONS]
          --device desktop|phone  keyboard and mouse (the default), or touch and tilt
          --scene NAME            open this scene in place of the start-up scene
          --quality N             0 (cheapest) to 5; 6, the default, chooses by the machine
          --size WxH              the window's size (default 1280x720)
          --fullscreen            fill the screen
          --data-dir DIR          keep settings and progress in this folder
          --help                  show this text
          --version               show the version
        """;

    const int SmallestSide = 180;
    const int LargestSide = 8192;

    public Platform Platform { get; private init; }
    public string? Scene { get; private init; }
    /// <summary>
    /// Automatic is also the highest value that ParseQuality accepts.
    /// </summary>
    public int QualityLevel { get; private init; } = Quality.Automatic;
    public (int Width, int Height) Size { get; private init; } = (1280, 720);
    public bool Fullscreen { get; private init; }
    public bool Help { get; private init; }
    public bool Version { get; private init; }

    /// <summary>
    /// Without DoNotVerify, a missing folder would come back as an empty string, and the path would
    /// shrink to a relative "Ringway".
    /// </summary>
    public string DataFolder { get; private init; } =
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Ringway");

    public static Options Parse(IEnumerable<string> arguments)
    {
        var (options, words) = (new Options(), new Queue<string>(arguments));
        while (words.TryDequeue(out var option))
        {
            options = option switch
            {
                "--device" => options with { Platform = ParseDevice(Value()) },
                "--scene" => options with { Scene = Value() },
                "--quality" => options with { QualityLevel = ParseQuality(Value()) },
                "--size" => options with { Size = ParseSize(Value()) },
                "--data-dir" => options with { DataFolder = Value() },
                "--fullscreen" => options with { Fullscreen = true },
                "--help" or "-h" => options with { Help = true },
                "--version" => options with { Version = true },
                _ => throw new OptionException($"There is no option '{option}'; --help lists them."),
            };

            // Takes the next word off the queue, so an arm may call it only once. An option in the
            // value's place is refused: "--scene --fullscreen" fails rather than asking for a
            // scene of that name. A single dash passes, so "--quality -1" is refused by its range
            // instead.
            string Value() => words.TryDequeue(out var value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new OptionException($"{option} needs a value.");
        }
        return options;
    }

    static Platform ParseDevice(string text) => text switch
    {
        "desktop" => Platform.Desktop,
        "phone" => Platform.Android,
        _ => throw new OptionException($"--device is 'desktop' or 'phone', not '{text}'."),
    };

    static int ParseQuality(string text) =>
        Number(text, 0, Quality.Automatic) ?? throw new OptionException($"--quality runs from 0 to {Quality.Automatic}, not '{text}'.");

    /// <summary>
    /// The pattern wants exactly two sides, both in range: "1280x720" matches, while "1280",
    /// "1x2x3" and "100x720" do not, the last because 100 is below 180 and gives null.
    /// </summary>
    static (int, int) ParseSize(string text) =>
        text.Split('x').Select(side => Number(side, SmallestSide, LargestSide)).ToArray() is [{ } width, { } height]
            ? (width, height)
            : throw new OptionException($"--size is WxH with each side from {SmallestSide} to {LargestSide}, not '{text}'.");

    /// <summary>
    /// Null marks failure because 0 is a valid quality. Each caller words its own message.
    /// </summary>
    static int? Number(string text, int least, int most) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most ? number : null;
}
