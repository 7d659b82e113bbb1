/*
 * Darkens the screen through ScreenFade, shows one tip and mutes the audio as soon as it starts.
 * If SceneToLoad is set, a routine then loads that scene and writes the progress each frame.
 * ScreenFade clears the cover once a scene has loaded, provided no fade is running.
 */
namespace Ringway.Game;

/// <summary>Shows the next tip on the loading screen, and covers and silences what came before. It can load a scene by itself.</summary>
public sealed class LoadingScene : Component
{
    public const int CoverDepth = 99;

    const string TipKey = "TIP_INDICE";

    /// <summary>
    /// Static, so it can be set before this scene exists. Left empty, only the tip and the cover
    /// appear.
    /// </summary>
    public static string SceneToLoad = "";

    public readonly string[] tipText =
    [
        "Get ready for the best flight simulator experience!",
        "Use flaps to increase lift. Use max flaps for landings.",
        "PAPI LIGHTS\n2 yellow and 2 red lights: perfect approach altitude",
        "All airplanes have a 3D, fully functional cockpit.",
        "10.000+ airports for you to choose \non FREE FLIGHT mode.",
        "Local Time on Time and Weather button set your flight \nhour and date to the same as in your device.",
        "Gear up to reduce drag and add more speed to your flight.",
        "You can turn your lights on/off on Light button\nduring the game.",
        "The updates are done weekly. We have the best\n3D graphics of a real simulation.",
    ];

    public required Text completion;
    public required Text tip;

    protected override void OnStart()
    {
        ScreenFade.FullDark();
        ScreenFade.SetDepth(CoverDepth);
        ShowNextTip();
        KxTools.MuteAudio(true);
        GC.Collect();
        if (SceneToLoad != "")
            StartRoutine(Load());
    }

    void ShowNextTip()
    {
        // A stored index outside the array falls back to 0. With nine tips, a stored 8 shows the
        // last one and saves (8 + 1) % 9 = 0 for next time.
        var index = Settings.GetInt(TipKey) is var stored && stored >= 0 && stored < tipText.Length ? stored : 0;
        tip.Value = tipText[index];
        Settings.SetInt(TipKey, (index + 1) % tipText.Length);
    }

    IEnumerable<Wait> Load()
    {
        var percent = 0f;
        for (var load = World.Scenes.LoadAsync(SceneToLoad); !load.IsDone;)
        {
            // Keeps the highest value seen, so the figure cannot run backwards. The cast cuts
            // decimals: 0.456 shows as 45%.
            percent = Math.Max(percent, load.Progress);
            completion.Value = $" {(int)(percent * 100)}%";
            yield return Wait.NextFrame;
        }
    }
}
