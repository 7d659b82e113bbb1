namespace Ringway.Game;

/// <summary>The names by which the game asks for its content.</summary>
public static class ResourcePaths
{
    public const string CommonItems = "AircraftCreator/CommonItens/";
    public const string AircraftLight = "AircraftCreator/Lights/AIRCRAFT_LIGHT";
    public const string Sounds = "AircraftCreator/Sounds/";
    public const string GroundTextures = "Terrain/Geotypic/Textures/";
    public const string RunwayMaterials = "Terrain/Runways/Materials/";
    public const string Hud = "HUD/HUD";
    public const string TargetMarker = "AircraftCreator/TargetMission/TargetMission";

    public static string Aircraft(string airplane) => "Aircraft/" + airplane;

    public static string Terrain(string city) => $"Terrain/World/{city}/{city}";

    public static string Minimap(string city) => Terrain(city) + "_minimap";
}

/// <summary>The game's own scenes, in the order of their build indices.</summary>
public static class SceneNames
{
    public const string Start = "StartScene";
    public const string Loading = "LoadingScene";
    public const string Menu = "MenuScene";
    public const string Flight = "GameScene";
}
