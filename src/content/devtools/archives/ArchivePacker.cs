/*
 * Collects the files behind one key into an archive. Gather looks for an aircraft first and then
 * for a city, and a key that is neither is an error. For a city it also writes a material map,
 * which MaterialMap draws up from the built terrain.
 */
using System.Text;
using Ringway.Content.Airframes;
using Ringway.Content.Cities;
using Ringway.Content.Menu;
using Ringway.Content.Skylines;

namespace Ringway.Content.DevTools;

/// <summary>Gathers the files of one of the game's cities or aircraft into an archive.</summary>
public static class ArchivePacker
{
    static readonly string[] PavementLines = ["Taxiways/asphalt_old", "Aprons/concrete_slabs"];

    /// <summary>A city is built in the world for a moment, to list its tiles.</summary>
    public static ContentArchive Gather(World world, string key)
    {
        var files = world.Resources.Files;
        if (files.Exists(Fleet.FileOf(key)))
            return new(Read(Fleet.FileOf(key), MenuPictures.FileOf(MenuPictures.AirplanePrefix + key)));
        if (!files.Exists(CityCatalog.FileOf(key)))
            throw new ResourceException($"There is no city or aircraft '{key}'");

        // Only the city file is sure to exist; Read passes over the others if they are missing.
        var city = Read(
            CityCatalog.FileOf(key),
            CityCatalog.CoastFileOf(key),
            SkylineDefinition.PathOf(key),
            MenuPictures.FileOf(MenuPictures.CityPrefix + key));
        city[key + LoadAirplaneBundle.MaterialMapSuffix + ".txt"] = Encoding.UTF8.GetBytes(MaterialMap(world, key));
        return new(city);

        Dictionary<string, byte[]> Read(params string[] paths) => paths.Where(files.Exists).ToDictionary(path => path, files.ReadBytes);
    }

    static string MaterialMap(World world, string key)
    {
        var terrain = world.Resources.Load<Template>(ResourcePaths.Terrain(key)).Create();
        // The lines are gathered into an array before the terrain is destroyed, since they are
        // read from its live tiles. A tile gives a line for each slot, as in name/_Farm/farm.
        string[] lines =
        [
            .. PavementLines,
            .. from tile in terrain.Child(key + "_terrain").Children
               from slot in LoadAirplaneBundle.SlotsOf(tile.Require<Renderer>().Material!)
               select $"{tile.Name}/{slot}/{MappedSurfaces.UsualTexture(slot)}",
        ];
        terrain.DestroyNow();
        return string.Join('\n', lines) + '\n';
    }
}
