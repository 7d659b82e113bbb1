using NVorbis;

namespace Ringway.Content.Sounds;

/// <summary>The synthesised sounds and the recorded radio chatter, under the paths that the game asks for.</summary>
public static class SoundsContent
{
    public const string ChatterTemplate = ResourcePaths.CommonItems + "ATCFakeAudios";

    /// <summary>Clear in the cockpit, and under the engines outside.</summary>
    const float ChatterVolume = 0.4f;

    /// <summary>How much faster each engine of an aircraft runs than the one before it: no two real ones turn quite alike.</summary>
    const float EngineSpread = 0.003f;

    /// <summary>The clip of a loop for one of an aircraft's engines. Several engines together are as loud as one alone.</summary>
    public static string EngineClip(string layer, int engine, int engines) => engines == 1 ? layer : $"{layer}_{engine + 1}of{engines}";

    public static void Register(Resources resources)
    {
        foreach (var recipe in SoundRecipe.All)
            resources.Register(ResourcePaths.Sounds + recipe.Name, () => Synthesised(recipe));
        foreach (var layer in EngineVoice.All.SelectMany(voice => SoundRecipe.EngineLoops(voice.Name)))
            foreach (var engines in (int[])[2, 4])
                for (var engine = 0; engine < engines; engine++)
                    RegisterEngine(resources, layer, engine, engines);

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

    /// <summary>
    /// The lone engine's samples, played a little faster, so that the engines beat rather than cancel at some pitches.
    /// Sounds that do not keep in step add up in power: at this share of the level each, their sum is as loud as one engine.
    /// </summary>
    static void RegisterEngine(Resources resources, string layer, int engine, int engines)
    {
        var name = EngineClip(layer, engine, engines);
        var share = 1 / MathF.Sqrt(engines);
        resources.Register(ResourcePaths.Sounds + name, () =>
        {
            var alone = resources.Load<SoundClip>(ResourcePaths.Sounds + layer);
            var rate = (int)MathF.Round(alone.SampleRate * (1 + EngineSpread * engine));
            return new SoundClip(name, rate, alone.Seconds * alone.SampleRate / rate, () => resources.Shared(
                $"{layer} of {engines}", () => Array.ConvertAll(alone.Samples, sample => sample * share)))
            {
                IsSteady = alone.IsSteady,
                RepeatsFrom = alone.RepeatsFrom,
            };
        });
    }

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
