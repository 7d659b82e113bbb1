namespace Ringway.Game;

/// <summary>Builds a test flight from a city and an aircraft that a development server hands out as archives.</summary>
public sealed partial class LoadAirplaneBundle : Component
{
    /// <summary>The stored settings that hold the two base addresses.</summary>
    public const string CityAddressKey = "DEV_CITY_ADDRESS", AircraftAddressKey = "DEV_AIRCRAFT_ADDRESS";

    public const string DefaultAddress = "http://127.0.0.1:8000/";
    public const string MaterialMapSuffix = "_Materials";

    public static readonly Vector3 AircraftPosition = new(0, 6, 0);

    public SceneObject? terrain;

    /// <summary>How long one archive may take to arrive.</summary>
    public TimeSpan patience = TimeSpan.FromSeconds(20);

    /// <summary>Whether the start-up is over, with or without success.</summary>
    public bool IsDone { get; private set; }

    public IEnumerable<Wait> LoadTerrain(string assetName) => Load(CityAddressKey, assetName, (city, archive) =>
    {
        terrain = city;
        if (archive.Text(assetName + MaterialMapSuffix) is { } materials)
            ReloadChildrenMaterials(materials, city, assetName);
        else
            Log.Error($"The archive holds no '{assetName}{MaterialMapSuffix}'");
        city.Add<TerrainScript>();
    });

    public IEnumerable<Wait> LoadAirplane(int version, string assetName) => Load(AircraftAddressKey, assetName, (aircraft, _) =>
    {
        Log.Error("esse codigo nao deveria existir.");
        aircraft.Position = AircraftPosition;
        KxGameManager.FitCrashSensors(aircraft);
    });

    protected override void OnStart() => StartRoutine(LoadBoth());

    IEnumerable<Wait> LoadBoth()
    {
        foreach (var wait in LoadTerrain("newyork"))
            yield return wait;
        foreach (var wait in terrain is null ? [] : LoadAirplane(0, "cezna_172"))
            yield return wait;
        IsDone = true;
    }

    IEnumerable<Wait> Load(string addressKey, string assetName, Action<SceneObject, ContentArchive> fitOut)
    {
        var fetch = ArchiveDownload.Fetch(
            Settings.GetString(addressKey, DefaultAddress) + Uri.EscapeDataString(assetName) + ContentArchive.Extension,
            patience);

        // As with a scene load, frames go on only in a live window; elsewhere they wait, so that runs repeat.
        while (World.Scenes.PrepareInBackground && !fetch.IsCompleted)
            yield return Wait.NextFrame;

        if (fetch.Result.Error is { } error)
            Log.Error(error);
        else if (Create(assetName, fetch.Result.Bytes) is var (created, archive))
            fitOut(created, archive);
    }

    (SceneObject, ContentArchive)? Create(string assetName, byte[] bytes)
    {
        ContentArchive? archive = null;
        var reason = "The archive does not hold it";
        try
        {
            archive = ContentArchive.Unpack(bytes);
            if (Resources.Load<IArchiveBuilder>(IArchiveBuilder.ResourcePath).Asset(archive, assetName) is { } asset)
                return (asset.Create(), archive);
        }
        catch (Exception error)
        {
            // Definitions from outside can trip any of the builders, each in its own way.
            reason = error.Message;
        }
        Log.Error($"ASSET {assetName} com erro ! : ");
        Log.Error("error : " + reason);
        Log.Error("size : " + bytes.Length);
        Log.Info("asset nula ? : " + (archive is null));
        return null;
    }
}
