using NVorbis;

namespace Ringway.Content.Sounds;

/// <summary>The synthesised sounds and the recorded radio chatter, under the paths that the game asks for.</summary>
public static class SoundsContent
{
    public const string ChatterTemplate = ResourcePaths.CommonItems + "ATCFakeAudios";

    /// <summary>Clear in the cockpit, and under the engines outside.</summary>
    const float ChatterVolume = 0.4f;

    public static void Register(Resources resources)
    {
        foreach (var recipe in SoundRecipe.All)
            resources.Register(ResourcePaths.Sounds + recipe.Name, () => Synthesised(recipe));

        resources.RegisterTemplate(ChatterTemplate, radio =>
        {
            radio.Add(new SoundSource { Volume = ChatterVolume });
            radio.Add(new ATCManager { lstClip = resources.Shared("Chatter", () => Chatter(resources.Files)) });
        });
    }

    static SoundClip Synthesised(SoundRecipe recipe) =>
        new(recipe.Name, Signal.SampleRate, recipe.Seconds, () => recipe.Make().Samples)
        {
            IsSteady = recipe.Steady,
            RepeatsFrom = recipe.RepeatsFrom,
        };

    static SoundClip[] Chatter(ResourceFiles files) =>
        [.. files.List("Chatter", "*.ogg").Select(path => Recorded(files.FullPath(path))).OfType<SoundClip>()];

    /// <summary>A damaged recording is reported and left out; the flight goes on without it.</summary>
    static SoundClip? Recorded(string file)
    {
        try
        {
            using var header = new VorbisReader(file);
            return new(Path.GetFileNameWithoutExtension(file), header.SampleRate, (float)header.TotalTime.TotalSeconds, () => Samples(file));
        }
        catch (Exception error) when (error is ArgumentException or InvalidDataException or IOException)
        {
            Log.Error($"The sound '{Path.GetFileName(file)}' could not be read: {error.Message}");
            return null;
        }
    }

    static float[] Samples(string file)
    {
        using var reader = new VorbisReader(file);
        var samples = new float[reader.TotalSamples];
        reader.ReadSamples(samples);
        return samples;
    }
}
