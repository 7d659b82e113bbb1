/*
 * Puts one runway into the scene with its surface, lamps and end markers. The meshes and the
 * painted designators are prepared on construction, and AddTo hangs them under the airport.
 * Surface and edge lamps are in city coordinates, so the runway object cancels the airport's
 * offset; approach lights and PAPI are made around the aim point and hang on that end's marker
 * instead.
 */
using SkiaSharp;

namespace Ringway.Content.Cities;

/// <summary>One runway as scene objects: its painted surface, its lamps, and at each end the objects that routes start and finish on.</summary>
sealed class RunwayModel(RunwayPlan plan, int index)
{
    const int SignPixels = 256;

    readonly Mesh surface = Pavement.Runway(plan, index);
    readonly Mesh lamps = AirfieldLamps.Runway(plan);

    /// <summary>
    /// Each runway needs its own material, since the texture and the three measures differ between
    /// runways.
    /// </summary>
    readonly Material paint = new Material("Runway", Pavement.Shader) { Color = Color.Hex("#4b4b4e"), Texture = Designators(plan) }
        .Enable("RUNWAY").Set("_Length", plan.First.Length).Set("_Width", plan.First.Width).Set("_AimDistance", plan.First.AimDistance);

    public void AddTo(SceneObject airport)
    {
        // All below inherits this shift, which is why the markers can be placed at city
        // coordinates.
        var runway = airport.AddChild($"Runway_{plan.First.Airport.Code}_{plan.First.Designator}_{plan.Second.Designator}", -airport.LocalPosition);
        runway.Add(new MeshRenderer { Mesh = surface, Material = paint });
        runway.AddChild(RunwayLights.Lamps).Add(new MeshRenderer { Mesh = lamps, Material = AirfieldLamps.Steady });
        foreach (var end in (RunwayEnd[])[plan.First, plan.Second])
        {
            Marker(runway, end, "Threshold", end.Threshold);
            // The marker is turned by the heading less 90 degrees, so the approach meshes, made
            // with x down the runway, need no turn of their own.
            AddApproach(Marker(runway, end, "FDMK", end.AimPoint), end);
        }
    }

    /// <summary>Its x axis points down the runway.</summary>
    static SceneObject Marker(SceneObject runway, RunwayEnd end, string kind, Vector2 point) =>
        new($"Runway_{end.Airport.Code}_{end.Designator}_{kind}", runway)
        {
            LocalPosition = point.AtHeight(RunwayEnd.MarkerHeight),
            LocalEulerAngles = new(0, end.Heading - 90, 0),
        };

    static void AddApproach(SceneObject aimPoint, RunwayEnd end)
    {
        // Starts hidden, with everything under it.
        var approach = new SceneObject(RunwayLights.Approach, aimPoint) { Shown = false };
        // One material for each end, given to both the renderer and the Papi component, so that a
        // change made through it stays with this end. Bright is shared by all ends.
        var papi = AirfieldLamps.NewPapiMaterial();
        approach.Add(new MeshRenderer { Mesh = AirfieldLamps.Approach(end), Material = AirfieldLamps.Bright });
        approach.Add(new MeshRenderer { Mesh = AirfieldLamps.Papi(end), Material = papi });
        approach.Add(new Papi { lamps = papi });
    }

    /// <summary>Each end's number over its letter, stretched along the runway as they are painted on real ones.</summary>
    static Texture Designators(RunwayPlan plan) => Art.Paint("Designators", 2 * SignPixels, SignPixels, drawnOnly: true, paint: canvas =>
    {
        // The picture is 512 by 256 pixels: the first end's square is centred at 128 and the
        // second's at 384.
        using var font = new SKFont(Art.Bold, 0.52f * SignPixels);
        using var white = Art.Fill(Color.White);
        canvas.Clear(SKColors.Black);
        foreach (var (end, middle) in ((RunwayEnd, float)[])[(plan.First, 0.5f), (plan.Second, 1.5f)])
        {
            // Cuts the side off the end of the designator, so 27L with side L leaves 27. The
            // number's baseline is at 118 pixels when a letter follows at 241, and at 230 when it
            // stands alone.
            canvas.DrawText(
                end.Designator[..^end.Side.Length], middle * SignPixels,
                (end.Side == "" ? 0.9f : 0.46f) * SignPixels, SKTextAlign.Center, font, white);
            canvas.DrawText(end.Side, middle * SignPixels, 0.94f * SignPixels, SKTextAlign.Center, font, white);
        }
    });
}
