namespace Ringway.Game;

// The boxes that end a leg, and what follows them: the next city, or the stored progress and the menu.
// The aircraft, the HUD, the stick and the radio chatter go on into the next city, and end with the flight.
public sealed partial class KxGameManager
{
    const string CityExitName = "FinishCityCollider";
    const string StickObjectName = "Joystick";
    const float AirportMarginMetres = 200;
    const float AirportBoxHeightMetres = 200;
    const int LastMissionNumber = 10;
    const float HoursADay = 24;

    /// <summary>The hour of arrival in the destination city, from 0 to 24.</summary>
    public static float currentTime;

    /// <summary>The aircraft has landed at its destination; a crash no longer opens the dialog.</summary>
    public bool airplaneFinishedTheMission;

    /// <summary>One of the two boxes has begun to end this leg.</summary>
    public bool finishStarted;

    /// <summary>The great-circle distance in statute miles; with the unit 'N' in nautical miles, with 'K' in kilometres.</summary>
    public static float DistanceTo(float lat1, float lon1, float lat2, float lon2, char unit)
    {
        var from = double.DegreesToRadians(lat1);
        var to = double.DegreesToRadians(lat2);
        var apart = double.DegreesToRadians(lon1 - lon2);
        var cosine = Math.Sin(from) * Math.Sin(to) + Math.Cos(from) * Math.Cos(to) * Math.Cos(apart);
        var miles = double.RadiansToDegrees(Math.Acos(Math.Clamp(cosine, -1, 1))) * 60 * 1.1515;
        return (float)(miles * unit switch { 'N' => 0.8684, 'K' => 1.609344, _ => 1 });
    }

    public void CreateDestinationCollider(bool airport)
    {
        if (airport)
            CreateAirportBox();
        else
            CreateCityExitBox();
    }

    public void FinishMission(bool success)
    {
        Find<ReflectionProbeUpdate>()?.StopProcessing();

        // The menu and the next flight lift the pause, which would bring back a sped-up clock.
        Time.Scale = KxTools.oldTimeScale = 1;

        // The game camera leaves with the aircraft; this one draws the frame that is left.
        Node.Add(new Camera { Clear = ClearMode.Color, CullingMask = 0 });

        if (success && !IsLandingLeg)
        {
            ChangeCity();
            return;
        }
        if (success && !currentMission!.IsFreeFlight)
            StoreProgress(currentAirplane!.name, currentMission.name);
        ReturnToMenu();
    }

    public void CalculateNextTime()
    {
        var (from, to) = (Origin.Center, Destination.Center);
        var travelHours = planeControl.IAS > 0 ? DistanceTo(from.Y, from.X, to.Y, to.X, 'K') / planeControl.IAS : 0;
        currentTime = Math.Max((Find<Sky>()?.Hour ?? 0) + travelHours, 0);
        if (currentTime > HoursADay)
            currentTime = Math.Clamp(currentTime - HoursADay * (MathF.Ceiling(currentTime / HoursADay) - 1), 0, HoursADay);
    }

    void CreateAirportBox()
    {
        var name = currentMission!.destRunway.Split(' ')[0];
        var airport = Find(name) ?? throw new ResourceException($"The airport '{name}' is missing");
        if (airport.Get<BoxCollider>() is not null)
            return;

        var extent = Bounds.Empty;
        foreach (var part in airport.Children.SelectMany(child => child.Children.Prepend(child)))
            foreach (var vertex in part.Get<MeshRenderer>()?.Mesh.Data.Positions ?? [])
                extent = extent.Including(part.ToWorldPoint(vertex));

        airport.Add(new BoxCollider
        {
            Size = (extent.Size + new Vector3(2 * AirportMarginMetres)) with { Y = AirportBoxHeightMetres },
            Center = (extent.Center - airport.Position) with { Y = 0 },
            IsTrigger = true,
        });
        airport.Add(new FinishMissionCollider { airport = true });
    }

    void CreateCityExitBox()
    {
        // A change of city that the old box had begun ends with it, so the new one must be able to begin another.
        Find(CityExitName)?.Destroy();
        finishStarted = false;

        var exit = waypointsGenerator.InWorld(waypointsGenerator.ringsPositions[^1].position);
        var box = finalRingTemplate.Create(exit, Quaternion.Identity);
        (box.Name, box.Layer) = (CityExitName, GameLayers.Runway);
        box.SetParent(terrain);
        Find<RotateEntity>()?.Node.Position = exit;
        box.Require<BoxCollider>().IsTrigger = true;
        box.Add(new FinishMissionCollider { airport = false });
    }

    void ChangeCity()
    {
        goToDestinationCity = true;
        CalculateNextTime();
        airplane!.Shown = hud!.Shown = false;
        airplane.KeepAcrossLoads();
        hud.KeepAcrossLoads();
        Find(StickObjectName)?.KeepAcrossLoads();
        Find<ATCManager>()?.Node.KeepAcrossLoads();
        KxTools.LoadScene(SceneNames.Flight);
    }

    static void StoreProgress(string airplaneName, string missionName)
    {
        SettingsStore.SetMissionStatus(airplaneName, missionName, MissionStatus.Completed);
        var parts = missionName.Split('_');
        if (!int.TryParse(parts[1], out var number) || number >= LastMissionNumber)
            return;

        var next = $"{parts[0]}_{number + 1:00}_{parts[2]}";
        if (SettingsStore.GetMissionStatus(airplaneName, next) == MissionStatus.Locked)
            SettingsStore.SetMissionStatus(airplaneName, next, MissionStatus.Unlocked);
    }

    void ReturnToMenu()
    {
        airplane?.Destroy();
        hud?.Destroy();
        Find(StickObjectName)?.Destroy();
        Find<ATCManager>()?.Node.Destroy();
        (airplane, hud) = (null, null);
        KxTools.LoadScene(SceneNames.Menu);
    }
}
