/*
 * Registers templates for the ring, the gate and the target marker under their resource names,
 * which has to happen before a scene loads them, as FlightScene does with the ring and the gate.
 * The builders furnish the node they are given with static meshes and materials, so rings share
 * one mesh, and a change to a material shows on whatever uses it. RouteLines draws the meshes
 * around the origin on the x-y plane, while the pin is a painted picture that UprightSign turns to
 * the camera.
 */
using SkiaSharp;

namespace Ringway.Content.Flight;

/// <summary>What shows the way in the sky: the rings, the gate out of the city and the marker over the end of the route.</summary>
public static class RouteMarkers
{
    public const string Ring = "Route/Ring";
    public const string Gate = "Route/Gate";

    public const float RingRadiusMetres = 60;
    const float GateRadiusMetres = 170;

    /// <summary>Roomier than the gate looks, so that a near miss still counts.</summary>
    static readonly Vector3 GateBox = new(700, 600, 120);

    static readonly Color Amber = Color.Hex("#ffb224");
    static readonly Color Ice = Color.Hex("#5fe0ff");

    static readonly Mesh RingLines = MeshBuilder.Deferred("Ring", DrawRing);
    static readonly Mesh GateLines = MeshBuilder.Deferred("Gate", DrawGate);
    static readonly Mesh GateArrows = MeshBuilder.Deferred("Gate arrows", DrawArrows);
    static readonly Material Light = new("Route", "RouteLine") { Blend = Blend.Alpha, TwoSided = true };
    /// <summary>
    /// Static fields are set from top to bottom, so Amber has to stay above Pin, whose painter uses
    /// it. PaintPin's coordinates assume this canvas of 128 by 512.
    /// </summary>
    static readonly Material Pin = new("Target", "Unlit") { Blend = Blend.Alpha, Texture = Art.Paint("Target", 128, 512, PaintPin) };

    public static void Register(Resources resources)
    {
        resources.RegisterTemplate(Ring, BuildRing);
        resources.RegisterTemplate(Gate, BuildGate);
        resources.RegisterTemplate(ResourcePaths.TargetMarker, marker => marker.Add(new UprightSign { Material = Pin }));
    }

    static void BuildRing(SceneObject ring)
    {
        ring.Add(new MeshRenderer { Mesh = RingLines, Material = Light });
        ring.Add<Ring>();
        ring.Add(new RingDescription
        {
            textMeshTitulo = Caption(ring, "Title", above: 25, height: 8, Color.White),
            textMeshValor = Caption(ring, "Value", above: 13, height: 15, Amber),
        });
    }

    static void BuildGate(SceneObject gate)
    {
        gate.Add(new MeshRenderer { Mesh = GateLines, Material = Light });
        // The box hangs on the gate itself, so it does not turn with the arrows. It reaches 350 m
        // to either side and 300 m up and down, past the arrowheads, which end about 220 m from
        // the middle.
        gate.Add(new BoxCollider { Size = GateBox, IsTrigger = true });
        var arrows = gate.AddChild("Arrows");
        arrows.Add(new MeshRenderer { Mesh = GateArrows, Material = Light });
        arrows.Add(new RotateEntity { axis = Vector3.UnitZ, speed = 0.25f });
    }

    /// <summary>Beside the ring: above it, it would run into the HUD's top strip, and on the approach hide the runway.</summary>
    static WorldText Caption(SceneObject ring, string name, float above, float height, Color color) =>
        ring.AddChild(name, new(RingRadiusMetres + 6, above, 0))
            .Add(new WorldText { Height = height, Align = Anchor.Left, OutlineWidth = 0.45f, Color = color, FadeDistance = 6 * RingRadiusMetres });

    static void DrawRing(MeshBuilder mesh)
    {
        mesh.Color = Amber;
        mesh.Circle(RingRadiusMetres, width: 2.2f);
    }

    static void DrawGate(MeshBuilder mesh)
    {
        mesh.Color = Ice;
        mesh.Circle(GateRadiusMetres, width: 7);
        mesh.Circle(GateRadiusMetres * 1.1f, width: 2);
    }

    /// <summary>
    /// The tips lie at 170 * 1.18 = 200.6 m, clear of the outer circle at 187 m, and the arms run
    /// outward from there.
    /// </summary>
    static void DrawArrows(MeshBuilder mesh) => mesh.Chevrons(count: 12, GateRadiusMetres * 1.18f, length: 26, width: 4);

    /// <summary>A map pin on a beam of light.</summary>
    static void PaintPin(SKCanvas canvas)
    {
        using var beam = Art.Fill(Color.White);
        beam.Shader = SKShader.CreateLinearGradient(
            new(0, 150), new(0, 512), [(Amber with { A = 0.9f }).ToSkia(), (Amber with { A = 0 }).ToSkia()], SKShaderTileMode.Clamp);
        // The beam starts at 150, above the pin's tip at 168, so the pin drawn later overlaps it
        // and leaves no gap.
        canvas.DrawRect(60, 150, 8, 362, beam);
        using var pin = SKPath.ParseSvgPathData("M64 168 C48 128 10 104 10 62 A54 54 0 0 1 118 62 C118 104 80 128 64 168 Z");
        // The stroke is centred on the outline; the fill then covers its inner half and leaves a
        // rim of 6.
        canvas.DrawPath(pin, Art.Stroke(Color.Hex("#0b1524b0"), 12));
        canvas.DrawPath(pin, Art.Fill(Amber));
        canvas.DrawCircle(64, 62, 24, Art.Fill(Color.White));
    }
}
