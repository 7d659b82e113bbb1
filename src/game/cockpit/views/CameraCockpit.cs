namespace Ringway.Game;

/// <summary>The view from the pilot's seat: swaps the simple cabin for the detailed one and takes the glass away.</summary>
public sealed class CameraCockpit : AircraftCamera
{
    const float NearMetres = 0.1f;

    public required SceneObject cabine;
    public required SceneObject cabineLow;

    KxEnginesManager? engineManager;
    AircraftInfo? info;
    HUDInstrumentsAirplane? instruments;
    float nearBKP = -1;

    /// <summary>Kept, because no search finds the camera while a switch has it under a hidden anchor.</summary>
    Camera? lens;

    public override void init()
    {
        if (alreadyInited())
            return;
        info = Node.GetInParents<AircraftInfo>();
        engineManager = Node.GetInParents<KxEnginesManager>();
        ShowDetailedCabin(true);
    }

    public override void enable()
    {
        GameCamera.isCameraCockpit = true;
        engineManager?.Node.Get<KxPlaneSoundControl>()?.updateAudios();
        Node.Require<MouseLook>().centerView();
        ShowDetailedCabin(true);
        lens = Find<GameCamera>()?.gameCamera;
        if (lens is not null)
            (nearBKP, lens.Near) = (lens.Near, NearMetres);
        setCockpitMaterial(isEnable: true, enableMesh: false);
    }

    public override void disable()
    {
        GameCamera.isCameraCockpit = false;
        ShowDetailedCabin(false);
        if (nearBKP >= 0)
            lens?.Near = nearBKP;
        setCockpitMaterial(isEnable: false, enableMesh: true);
    }

    /// <summary>Hides (true) or shows (false) the HUD's gauge strip.</summary>
    public void activateInstruments(bool state) => (instruments ??= Find<HUDInstrumentsAirplane>())?.move(state);

    void ShowDetailedCabin(bool detailed)
    {
        cabine.Shown = detailed;
        cabineLow.Shown = !detailed;
    }

    void setCockpitMaterial(bool isEnable, bool enableMesh)
    {
        foreach (var pane in info?.Node.Get<KxAircraftCreator>()?.lstGlassVetor ?? [])
        {
            if (pane.Get<MeshRenderer>() is not { } glass)
                continue;
            glass.Material?.Set("_Cockpit", isEnable ? 1 : 0);
            glass.Enabled = enableMesh;
        }
    }
}
