using Ringway.Content.DevTools;

namespace Ringway.Lab;

/// <summary>Every development scene, soon after it has opened.</summary>
public sealed class DevelopmentPictures : IPictureSet
{
    /// <summary>The generators' first aircraft is posed by then, and not yet written.</summary>
    const float SettleSeconds = 0.7f;

    /// <summary>What two of the tools say of themselves whenever they run.</summary>
    public static readonly string[] Complaints = ["esse codigo nao deveria existir.", "esse script está errado e não deveria existir mais."];

    public string Name => "development";

    /// <summary>Opens a scene and runs its first frame, with a server at hand for the content loader.</summary>
    public static GameDriver Start(GameDriver game, string scene)
    {
        using var server = scene == "ContentLoaderScene" ? new ArchiveServer().Supply(game) : null;
        game.Open(scene).World.Advance(game.FrameSeconds, draw: false);
        return game.TakeErrors().Except(Complaints).FirstOrDefault() is { } error ? throw new InvalidOperationException($"{scene}: {error}") : game;
    }

    public void Take(Studio studio)
    {
        foreach (var scene in DevToolsContent.Scenes.Select(scene => scene.Name).Where(studio.Wants))
        {
            using var game = studio.NewGame();
            if (scene == "PermissionScene")
                HoldAtTheGate(game.Open(scene).Find<KxAndroidPermissions>());
            else
                Start(game, scene).Run(SettleSeconds);
            if (game.World.Find<KxDebugHud>() is not null)
                game.SkipFlyIn();
            if (scene == KxToolsTest.SceneName)
                game.Run(3).Click("SignIn").Click("OfferAdverts");
            studio.Take(game, scene);
            if (scene == "MarkersScene")
                studio.Take(game.Click("SelectEngine"), scene + "-engine");
        }
    }

    /// <summary>Left alone, the gate would be gone after a frame.</summary>
    static void HoldAtTheGate(KxAndroidPermissions gate)
    {
        gate.Enabled = false;
        gate.PermissionRequestCallback(0, "PERMISSION_DENIED");
    }
}
