/*
 * Checks how LoadAirplaneBundle fetches a city archive and then an aircraft archive from a local
 * ArchiveServer, builds them, and reports what goes wrong. The constructor points the city address
 * at that server before a loader exists, so the fetches end up there. Tests serve bytes under a
 * key, let FailedLoad or a single step run the loader, and then compare the errors taken from the
 * driver. The material map tests skip the download and call the loader's parsing directly through
 * Dress.
 */
using System.Text;
using Ringway.Content.DevTools;

namespace Ringway.Game.Tests;

public sealed class ContentLoaderTests : IDisposable
{
    const string City = "newyork", Trainer = "cezna_172", CityFile = "Cities/newyork.toml";

    /// <summary>
    /// Each entry holds a factory for the bytes, a pattern for the logged reason, and whether the
    /// log should call the asset null. That flag is true where the bytes cannot be opened as an
    /// archive, and false where the archive opens but its content is refused. The factories delay
    /// the large archives until their case runs. The bomb packs three texts of half the limit each,
    /// one and a half times what may be unpacked. An empty reason matches whatever message comes.
    /// </summary>
    static readonly Dictionary<string, (Func<byte[]> Bytes, string Reason, bool NoArchive)> BadArchives = new()
    {
        ["climbs out"] = (() => Zip(("../escape.toml", "")), "leaves the archive", true),
        ["absolute"] = (() => Zip(("/escape.toml", "")), "leaves the archive", true),
        ["backslashes"] = (() => Zip((@"Cities\..\..\escape.toml", "")), "leaves the archive", true),
        ["shader"] = (() => Zip(("Shaders/Lit.glsl", "")), "neither a definition nor a picture", true),
        ["bomb"] =
            (() => Zip([.. "abc".Select(name => (name + ".txt", new string(' ', ContentArchive.MostUnpackedBytes / 2)))]), "unpacks to more", true),
        ["swarm"] = (() => Zip([.. Enumerable.Range(0, ContentArchive.MostFiles + 1).Select(number => (number + ".txt", ""))]), "entries", true),
        ["cut short"] = (() => Zip((CityFile, "# A city"))[..^30], "", true),
        ["another city"] = (() => Zip(("Cities/paris.toml", "")), "does not hold it", false),
        ["bad definition"] = (() => Zip((CityFile, "nonsense = 1")), "nonsense: is not a known key", false),
        ["bottomless definition"] = (() => Zip((CityFile, "a = " + new string('[', 200_000))), CityFile, false),
    };

    /// <summary>
    /// Errors are provoked on purpose here, so the driver must collect them for TakeErrors instead
    /// of stopping the test.
    /// </summary>
    readonly GameDriver game = new() { StopOnError = false };
    readonly ArchiveServer server = new();

    public ContentLoaderTests() => game.World.Settings.SetString(LoadAirplaneBundle.CityAddressKey, server.Address);

    /// <summary>
    /// Only the names travel as test data; the test looks the factory up again by name.
    /// </summary>
    public static TheoryData<string> BadArchiveNames => [.. BadArchives.Keys];

    public void Dispose()
    {
        // The "down" case has already disposed the server by now, so a second Dispose has to be
        // harmless.
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_packed_city_and_aircraft_are_built_from_the_archives_and_not_from_the_games_files()
    {
        var own = game.World.Resources.Load<Template>(ResourcePaths.Aircraft(Trainer)).Create().Require<KxAircraftCreator>();
        // Only the material of this copy is needed later, for comparison. The node itself goes at
        // once so that it cannot be mistaken for the aircraft the loader builds.
        own.Node.DestroyNow();
        // The edits act as markers: the airport KNEW and the prefix "Served " can only show up in
        // the scene if the definitions came from the archives.
        server.Supply(game)
            .Serve(City, Edited(City, CityFile, "KTEB", "KNEW"))
            .Serve(Trainer, Edited(Trainer, $"Aircraft/{Trainer}.toml", "display_name = \"", "display_name = \"Served "));

        var loader = new SceneObject("Loader").Add<LoadAirplaneBundle>();
        game.Step();

        Assert.Equal(["/cities/newyork.bytes", "/aircraft/cezna_172.bytes"], server.Requests);
        // A successful load logs this one error as well, so the list is compared whole rather than
        // expected to be empty.
        Assert.Equal(["esse codigo nao deveria existir."], game.TakeErrors());
        Assert.Same(loader.terrain, game.Find<TerrainScript>().Node);
        Assert.Equal("asphalt_old", loader.terrain!.Child("KNEW/Taxiways").Require<Renderer>().Material!.Name);
        Assert.All(
            loader.terrain.Child("newyork_terrain").GetAllInChildren<Renderer>(),
            tile => Assert.NotNull(tile.Material!.GetTexture("_WaterTexture")));

        var aircraft = game.World.Require(Trainer + "(Clone)");
        Assert.StartsWith("Served ", aircraft.Require<AircraftInfo>().aircraftName);
        Assert.NotSame(own.materialAirplane.Texture, aircraft.Require<KxAircraftCreator>().materialAirplane.Texture);
        Assert.Equal(6, aircraft.Position.Y, tolerance: 0.1f);
        Assert.NotNull(aircraft.Child("Collider").GetInChildren<AirplaneCollisionTest>());
    }

    [Theory]
    [MemberData(nameof(BadArchiveNames))]
    public void A_bad_archive_is_refused_and_the_aircraft_is_not_asked_for(string name)
    {
        var (make, reason, noArchive) = BadArchives[name];
        var bytes = make();
        server.Serve(City, bytes);

        // The three lines must come in this order. The (?s) lets the reason stand after a line
        // break in the message, and the size is that of the packed bytes as served.
        Assert.Collection(
            FailedLoad(),
            line => Assert.Equal("ASSET newyork com erro ! : ", line),
            line => Assert.Matches($"^error : (?s).*{reason}", line),
            line => Assert.Equal($"size : {bytes.Length}", line));
        Assert.Contains($"asset nula ? : {noArchive}", game.LogLines);
        // The single request is the one for the city: its failure ends the load before the
        // aircraft is asked for.
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData("down", "refused")]
    [InlineData("missing", "404")]
    [InlineData("redirected", "302")]
    [InlineData("stalled", "Timeout")]
    [InlineData("hung up", "")]
    [InlineData("too large", "maximum buffer size")]
    [InlineData("not http", "'file'")]
    public void A_failed_fetch_logs_its_reason_while_frames_go_on(string trouble, string reason)
    {
        // "missing" takes the default arm: an archive is served under another key, so the one
        // asked for answers 404. "too large" exceeds the download limit by a single byte.
        Action arrange = trouble switch
        {
            "down" => server.Dispose,
            "redirected" => () => server.Serve(City, response => { response.Redirect(server.Address + "elsewhere"); response.Close(); }),
            "stalled" => () => server.Serve(City, Begin),
            "hung up" => () => server.Serve(City, response => { Begin(response); response.Abort(); }),
            "too large" => () => server.Serve(City, new byte[ArchiveDownload.MostBytes + 1]),
            "not http" => () => game.World.Settings.SetString(LoadAirplaneBundle.CityAddressKey, "file:///archives/"),
            _ => () => server.Serve("paris", []),
        };
        arrange();
        // With preparation in the background, frames can advance while the fetch is pending, which
        // the frame count below relies on.
        game.World.Scenes.PrepareInBackground = true;

        // The stalled answer never completes, so its patience is cut to half a second; the other
        // cases keep 20 seconds and must fail for their own reason first.
        Assert.Matches($"newyork.bytes: .*{reason}", Assert.Single(FailedLoad(patienceSeconds: trouble == "stalled" ? 0.5f : 20)));
        Assert.True(trouble != "stalled" || game.World.Time.Frame > 2);

        static void Begin(System.Net.HttpListenerResponse response)
        {
            // The header promises 1000 bytes and only 10 follow. Left open, the response keeps the
            // client waiting; aborted, it breaks off in the middle of the body.
            response.ContentLength64 = 1000;
            response.OutputStream.Write(new byte[10]);
        }
    }

    [Fact]
    public void The_material_map_dresses_tiles_and_pavements()
    {
        // The map is deliberately untidy: a space and a carriage return after a name, empty lines,
        // a third field on the water line that has no effect, and surplus fields on the road line.
        var (land, water, road) = Dress(LandLines("forest_b \r") + "\n\nsea/_WaterTexture/ignored\nroad01/asphalt_old/and/more\r\n");
        Assert.Equal(("forest_b", "farm"), (land.GetTexture("_Forest")!.Name, land.GetTexture("_Farm")!.Name));
        Assert.Equal(LoadAirplaneBundle.WaterTexture, water.GetTexture("_WaterTexture")!.Name);
        // The pavement gets the shared resource itself, not a copy, hence the identity check.
        Assert.Same(game.World.Resources.Load<Material>("Terrain/Runways/Materials/Asphalt/asphalt_old"), road);
    }

    [Theory]
    [InlineData("..", "sea/_WaterTexture/x", "Terrain/Geotypic/Textures/..")]
    [InlineData(@" ..\..\Menu ", "sea/_WaterTexture/x", @"Terrain/Geotypic/Textures/ ..\..\Menu ")]
    [InlineData("forest_b", "sea/_WaterTexture/x\nroad01/..", "The runway material '..' is missing")]
    [InlineData("forest_b", "", "The material map of 'Town' lacks 'sea/_WaterTexture'")]
    [InlineData("forest_b", "road01/asphalt_old\nroad01/asphalt_new", "The material map of 'Town' names 'road01' twice")]
    [InlineData("forest_b", "road01", "The material map of 'Town' gives no value for 'road01'")]
    public void A_fault_in_the_material_map_is_logged(string forest, string moreLines, string error)
    {
        // The road keeps its first material in each case, even where the first of two lines for it
        // names a good one: a faulty map must not dress it halfway.
        Assert.Equal("Road", Dress(LandLines(forest) + '\n' + moreLines).Road.Name);
        Assert.Equal([error], game.TakeErrors());
    }

    /// <summary>
    /// Packing accepts paths that loading refuses, which is what makes the bad archives above
    /// possible.
    /// </summary>
    static byte[] Zip(params (string Path, string Text)[] files) =>
        new ContentArchive(files.ToDictionary(file => file.Path, file => Encoding.UTF8.GetBytes(file.Text))).Pack();

    /// <summary>
    /// Writes one "tile/slot/texture" line for each slot of the terrain shader, so the land tile is
    /// complete and only the forest entry varies.
    /// </summary>
    static string LandLines(string forest) =>
        string.Join('\n', LoadAirplaneBundle.SlotsOf(new("Land", TerrainScript.TerrainShader))
            .Select(slot => $"tile3/{slot}/{(slot == "_Forest" ? forest : "farm")}"));

    /// <summary>
    /// Gathers the real files for the key, replaces text in one of them and packs the lot again. If
    /// the old text does not occur, the archive comes out unedited and no error is raised here.
    /// </summary>
    byte[] Edited(string key, string path, string old, string replacement)
    {
        var files = ArchivePacker.Gather(game.World, key).Files.ToDictionary();
        files[path] = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(files[path]).Replace(old, replacement));
        return new ContentArchive(files).Pack();
    }

    string[] FailedLoad(float patienceSeconds = 20)
    {
        var loader = game.Open("ContentLoaderScene").Find<LoadAirplaneBundle>();
        loader.patience = TimeSpan.FromSeconds(patienceSeconds);
        // Step is called inside the condition so that each poll advances one frame. The minute is
        // real time and only guards against a loader that never finishes.
        Assert.True(SpinWait.SpinUntil(() => game.Step() is not null && loader.IsDone, TimeSpan.FromMinutes(1)));
        Assert.Null(loader.terrain);
        Assert.StartsWith("No flight came", game.World.Require("Help").GetInChildren<Text>()!.Value);
        return game.TakeErrors();
    }

    (Material Land, Material Water, Material Road) Dress(string map)
    {
        var town = new SceneObject("Town");
        var tiles = town.AddChild("town_Terrain");
        var land = Part(tiles, "tile3", "Land", TerrainScript.TerrainShader);
        var water = Part(tiles, "sea", "Water", TerrainScript.WaterShader);
        var road = Part(town, "road01", "Road", "Lit");
        // The loader is added only for its method; no frame is stepped afterwards, so this test
        // waits for no download.
        town.Add<LoadAirplaneBundle>().ReloadChildrenMaterials(map, town, "Town");
        // Materials are read after the call because the loader may put another material object on
        // a renderer.
        return (land.Material!, water.Material!, road.Material!);

        static Renderer Part(SceneObject parent, string name, string material, string shader) =>
            parent.AddChild(name).Add(new MeshRenderer { Mesh = Shapes.UnitQuad, Material = new(material, shader) });
    }
}
