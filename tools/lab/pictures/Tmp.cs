/*
 * Probes city scenery in two ways, each run only when the studio wants its name. "top" times the
 * making of a city's ground, skyline plan and meshes, prints the obstacles standing in water and
 * the bridges' points, and takes a picture from high above. "time" loads New York's terrain, hides
 * more and more of its skyline and prints what a frame costs at each stage.
 */
using Ringway.Content.Cities;
using Ringway.Content.Skylines;
using System.Diagnostics;
namespace Ringway.Lab;

public sealed class TmpPictures : IPictureSet
{
    public string Name => "tmp";
    public void Take(Studio studio)
    {
        if (studio.Wants("top"))
            foreach (var (key, lat, lon, h) in new[] { ("sydney", -33.858, 151.208, 4500f), ("riodejaneiro", -22.895, -43.165, 9000f), ("sanfrancisco", 37.803, -122.385, 5500f), ("sanfrancisco", 37.82, -122.478, 4500f), ("newyork", 40.706, -73.995, 4500f), ("newyork", 40.765, -73.96, 6000f) })
            {
                using var game = studio.NewGame();
                var r = game.World.Resources;
                // The two queries at default run before t0 is read, so any work they set off
                // counts as ground time. The plan is then t1 - t0, and the meshes are whatever has
                // passed since t1.
                var w = Stopwatch.StartNew(); var g = CityGround.Of(r, key); g.LandUseAt(default); g.BuiltUpDistance(default); var t0 = w.ElapsedMilliseconds; var s = Skyline.Of(r, key); var t1 = w.ElapsedMilliseconds; SkylineScene.Of(r, key).Prepare(true);
                Console.WriteLine($"{key} ground {t0} plan {t1 - t0} meshes {w.ElapsedMilliseconds - t1} obstacles {s.Obstacles.Count} wet: " + string.Join(",", s.Obstacles.Where(o => !o.Name.Contains("Bridge") && g.IsWater(o.From)).Select(o => o.Name).Distinct()));
                // Each point of a bridge prints as shore distance/ground height, both rounded to
                // whole numbers.
                foreach (var b in SkylineDefinition.Read(r.Files, key).Bridges) Console.WriteLine("  " + b.Name + " " + string.Join(" ", b.Points.Select(p => $"{g.ShoreDistance(g.City.ToLocal(p.At)):0}/{g.HeightAt(g.City.ToLocal(p.At)):0}")));
                new SceneObject("Sky").Add<Sky>().Hour = 12;
                r.Load<Template>(ResourcePaths.Terrain(key)).Create();
                var p = g.City.ToLocal(lat, lon);
                // The latitude in the name keeps two spots in one city apart, as in
                // top_newyork40.706 and top_newyork40.765. Aiming 5 off in Z avoids a look
                // straight along the vertical.
                studio.TakeFrom(game.Step(), $"top_{key}{lat}", p.AtHeight(h), p.AtHeight(0) + new Vector3(0, 0, 5), 50);
            }
        if (studio.Wants("time"))
            foreach (var (e, t) in new (Vector3, Vector3)[] { (new(40.738f, -73.992f, 400), new(40.755f, -73.982f, 170)), (new(40.788f, -73.96f, 300), new(40.762f, -73.978f, 100)), (new(40.68f, -73.75f, 100), new(40.685f, -73.755f, 0)) })
            {
                using var game = studio.NewGame();
                var city = CityCatalog.Get(game.World.Resources, "newyork");
                new SceneObject("Sky").Add<Sky>().Hour = 14;
                var root = game.World.Resources.Load<Template>(ResourcePaths.Terrain("newyork")).Create().Child("Skyline");
                var n = new SceneObject("c") { Position = city.ToLocal(e.X, e.Y).AtHeight(e.Z) }; n.LookAt(city.ToLocal(t.X, t.Y).AtHeight(t.Z)); n.Add(new Camera { Far = 31000, IsMain = true });
                // Nothing is shown again between rounds, so each row measures what is left after
                // its own name and all earlier ones; "*" hides every remaining child.
                foreach (var hide in new[] { "", "Trees", "Houses", "Blocks", "High-rises", "Far towers", "Towers", "*" })
                {
                    foreach (var c in root.Children) if (c.Name == hide || hide == "*") c.Shown = false;
                    // Four captures go unmeasured after each change, before the clocks are read.
                    for (var i = 0; i < 4; i++) studio.Capture(game);
                    var cpu = Environment.CpuUsage.TotalTime; var best = 1e9;
                    // The time printed is the fastest of twelve captures, while the processor time
                    // is the mean over the same twelve.
                    for (var i = 0; i < 12; i++) { var w = Stopwatch.StartNew(); studio.Capture(game); best = Math.Min(best, w.Elapsed.TotalMilliseconds); }
                    Console.WriteLine($"-{hide,-11} best {best:0.0} cpu {(Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds / 12:0} tris {studio.Graphics.LastFrame.Triangles} draws {studio.Graphics.LastFrame.DrawCalls}");
                }
            }
    }
}
