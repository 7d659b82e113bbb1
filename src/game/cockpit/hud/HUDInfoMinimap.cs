/*
 * Feeds the flight figures and the minimap from two frame-driven clocks, and handles time
 * acceleration and the pause key. Initialize looks up the scene objects and starts the wait for
 * the aircraft; until then the updates return early on their null fields. The minimap part works
 * from the terrain's position, which is read afresh at each update.
 */
namespace Ringway.Game;

/// <summary>The info strip: speed, altitude and heading, the north-up minimap, time acceleration and the pause key.</summary>
public sealed class HUDInfoMinimap : Component
{
    const float updateInfoDelay = 0.05f;
    const float setIndicationPointDelay = 0.1f;
    const float minimapSize = 12500;
    const float FallbackTerrainMetres = 127000;
    const float WindowShare = 0.1f;
    const float PointerInset = 300;

    public required HUDDigital lblSpeed, lblAltitude, lblHeading;
    public required UiRect compass;
    public required Sprite spt1x, spt2x, spt4x;
    public required Image imageTime;
    public required SceneObject PauseMenu, minimap, mapIndication, mapAircraft, manche;

    KxPlaneControl? planeControl;
    KxGameManager? kxGameManager;
    TerrainScript? terrainScript;
    RawImage? rawImage;
    float terrainSize;

    /// <summary>Relative to the terrain root.</summary>
    Vector3 finishPoint;
    float updateInfoElapsed, setIndicationPointElapsed;

    public void Initialize()
    {
        this.AwaitAircraft(aircraft => planeControl = aircraft);
        (kxGameManager, terrainScript) = (Find<KxGameManager>(), Find<TerrainScript>());
        // Without a finish, rawImage stays null, and that keeps setIndicationPoint idle.
        if (Find<FinishMissionCollider>() is not { } finish)
            return;

        // Stored without the terrain's own position, so that setIndicationPoint can add the
        // current one if the terrain has moved.
        finishPoint = finish.Node.Position - (terrainScript?.Node.Position ?? default);
        kxGameManager?.minimap = this;
        terrainSize = KxGameManager.currentCityDefinition is { } city ? Math.Abs(city.topMeters - city.bottomMeters) : FallbackTerrainMetres;
        rawImage = minimap.Require<RawImage>();
        rawImage.Texture = kxGameManager?.minimapTexture;
        rawImage.Texture?.Wrap = TextureWrap.Clamp;
        ControlMode.Apply(Settings, manche);
    }

    /// <summary>
    /// Cycles 1, 2, 4 and back to 1. A scale above 4 is left as it is, picture included.
    /// </summary>
    public void addTime() => (Time.Scale, imageTime.Sprite) = Time.Scale switch
    {
        <= 1 => (2, spt2x),
        <= 2 => (4, spt4x),
        <= 4 => (1, spt1x),
        _ => (Time.Scale, imageTime.Sprite),
    };

    public void ResetTime() => (Time.Scale, imageTime.Sprite) = (1, spt1x);

    public void AbrirPause() => PauseMenu.Shown = true;

    protected override void OnFrame()
    {
        if (IsDue(ref updateInfoElapsed, updateInfoDelay))
            updateInfo();
        if (IsDue(ref setIndicationPointElapsed, setIndicationPointDelay))
            setIndicationPoint();

        if (!Input.WentDown(Key.Escape))
            return;
        if (PauseMenu.Shown)
            PauseMenu.Require<PauseScript>().ResumeGame();
        else
            AbrirPause();
    }

    /// <summary>
    /// Adds up frame time and restarts from zero once the delay is exceeded, dropping any excess.
    /// With frames of 0.02 s and a delay of 0.05 s it is due on every third frame, at 0.06 s.
    /// </summary>
    bool IsDue(ref float elapsed, float delay)
    {
        elapsed += Time.Delta;
        if (elapsed <= delay)
            return false;
        elapsed = 0;
        return true;
    }

    void updateInfo()
    {
        if (planeControl is null)
            return;
        lblSpeed.setNumber(planeControl.IAS);
        // Held at zero, so this display never needs a minus sign.
        lblAltitude.setNumber(Math.Max((int)planeControl.altimeterAltitude, 0));
        lblHeading.setNumber((int)planeControl.Node.EulerAngles.Y);
    }

    void setIndicationPoint()
    {
        if (rawImage is null || terrainScript.IfAlive()?.Node.Position is not { } terrain)
            return;
        // With the terrain at zero the window covers 0.45 to 0.55 of the picture, its middle. An
        // offset of -12700 on one axis, with a terrain size of 127000, moves it to 0.55 to 0.65.
        var corner = new Vector2(0.5f - WindowShare / 2) - terrain.OnMap() / terrainSize;
        rawImage.UvRect = new(corner.X, corner.Y, WindowShare, WindowShare);
        if (kxGameManager.IfAlive()?.airplaneTransform is not { } aircraft)
            return;

        // Headings grow clockwise but z angles grow counter-clockwise, hence the minus: a heading
        // of 90 gives -90.
        mapAircraft.LocalEulerAngles = new(0, 0, -aircraft.EulerAngles.Y);
        var ringFinal = (finishPoint + terrain) / (terrainSize / minimapSize);
        // Measured counter-clockwise from the x axis, in radians, as Cos and Sin below expect.
        var bearing = MathF.Atan2(ringFinal.Z - aircraft.Position.Z, ringFinal.X - aircraft.Position.X);
        mapIndication.Require<UiRect>().AnchoredPosition = (compass.Width - PointerInset) * new Vector2(MathF.Cos(bearing), MathF.Sin(bearing));
        // The 90 degrees make the marker's unturned pose mean straight up: a bearing of 90 degrees
        // puts it at the top with no turn.
        mapIndication.LocalEulerAngles = new(0, 0, bearing * Maths.DegreesPerRadian - 90);
    }
}
