using SkiaSharp;

namespace Ringway.Content.Flight;

/// <summary>What shows the way in the sky: the rings, the gate out of the city and the marker over the end of the route.</summary>
public static class RouteMarkers
{
    public const string Ring = "Route/Ring";
    public const string Gate = "Route/Gate";

    public const float RingRadiusMetres = 60;
    const float GateRadiusMetres = 170;
    const int Segments = 56;

    /// <summary>Roomier than the gate looks, so that a near miss still counts.</summary>
    static readonly Vector3 GateBox = new(700, 600, 120);

    static readonly Color Amber = Color.Hex("#ffb224");
    static readonly Color Ice = Color.Hex("#5fe0ff");

    static readonly Mesh RingBand = MeshBuilder.Deferred("Ring", mesh => Band(mesh, RingRadiusMetres, Amber));
    static readonly Mesh RingGlow = MeshBuilder.Deferred("Ring glow", mesh => Glow(mesh, RingRadiusMetres, Amber));
    static readonly Mesh GateBand = MeshBuilder.Deferred("Gate", mesh => Band(mesh, GateRadiusMetres, Ice));
    static readonly Mesh GateGlow = MeshBuilder.Deferred("Gate glow", mesh => Glow(mesh, GateRadiusMetres, Ice));
    static readonly Mesh GateArrows = MeshBuilder.Deferred("Gate arrows", Arrows);
    static readonly Material Solid = new("Ring", "Unlit") { TwoSided = true };
    static readonly Material Light = new("Ring glow", "Unlit") { Blend = Blend.Alpha, TwoSided = true };
    static readonly Material Pin = new("Target", "Unlit") { Blend = Blend.Alpha, Texture = Art.Paint("Target", 128, 512, PaintPin) };

    public static void Register(Resources resources)
    {
        resources.RegisterTemplate(Ring, BuildRing);
        resources.RegisterTemplate(Gate, BuildGate);
        resources.RegisterTemplate(ResourcePaths.TargetMarker, marker => marker.Add(new UprightSign { Material = Pin }));
    }

    static void BuildRing(SceneObject ring)
    {
        Hoop(ring, RingBand, RingGlow);
        ring.Add<Ring>();
        ring.Add(new RingDescription
        {
            textMeshTitulo = Caption(ring, "Title", above: 38, height: 11, Color.White),
            textMeshValor = Caption(ring, "Value", above: 19, height: 22, Amber),
        });
    }

    static void BuildGate(SceneObject gate)
    {
        Hoop(gate, GateBand, GateGlow);
        gate.Add(new BoxCollider { Size = GateBox, IsTrigger = true });
        var arrows = gate.AddChild("Arrows");
        arrows.Add(new MeshRenderer { Mesh = GateArrows, Material = Solid });
        arrows.Add(new RotateEntity { axis = Vector3.UnitZ, speed = 0.25f });
    }

    static void Hoop(SceneObject node, Mesh band, Mesh glow)
    {
        node.Add(new MeshRenderer { Mesh = band, Material = Solid });
        node.AddChild("Glow").Add(new MeshRenderer { Mesh = glow, Material = Light });
    }

    static WorldText Caption(SceneObject ring, string name, float above, float height, Color color) =>
        ring.AddChild(name, new(0, RingRadiusMetres + above, 0)).Add(new WorldText { Height = height, OutlineWidth = 0.7f, Color = color, FadeDistance = 6 * RingRadiusMetres });

    /// <summary>A hoop that glows brightest on its inside, and is deep enough to be seen from the side.</summary>
    static void Band(MeshBuilder mesh, float radius, Color color)
    {
        var (core, rim) = (Color.Lerp(color, Color.White, 0.65f), color.Shaded(0.85f));
        Spin(mesh, radius, [(0.965f, 0, core), (1, -0.04f, color), (1.025f, 0, rim), (1, 0.04f, color), (0.965f, 0, core)]);
    }

    static void Glow(MeshBuilder mesh, float radius, Color color) =>
        Spin(mesh, radius, [(0.86f, 0, color with { A = 0 }), (0.99f, 0, color with { A = 0.45f }), (1.12f, 0, color with { A = 0 })]);

    /// <summary>Sweeps a coloured outline, in units of the radius, round the z axis.</summary>
    static void Spin(MeshBuilder mesh, float radius, (float Out, float Along, Color Color)[] outline)
    {
        for (var segment = 0; segment <= Segments; segment++)
        {
            var turn = Angles.Around(Vector3.UnitZ, 360f * segment / Segments);
            foreach (var (index, point) in outline.Index())
            {
                var corner = mesh.Vertex(turn.Turn(new Vector3(point.Out, 0, point.Along) * radius), color: point.Color);
                if (segment > 0 && index > 0)
                    mesh.Quad(corner, corner - 1, corner - 1 - outline.Length, corner - outline.Length);
            }
        }
    }

    static void Arrows(MeshBuilder mesh)
    {
        mesh.Color = Color.White;
        for (var degrees = 0; degrees < 360; degrees += 45)
        {
            mesh.Transform = Matrix4x4.CreateScale(GateRadiusMetres) * Matrix4x4.CreateRotationZ(degrees * Maths.RadiansPerDegree);
            mesh.Triangle(new Vector3(1.1f, 0, 0), new(1.3f, 0.1f, 0), new(1.3f, -0.1f, 0));
        }
    }

    /// <summary>A map pin on a beam of light.</summary>
    static void PaintPin(SKCanvas canvas)
    {
        using var beam = Art.Fill(Color.White);
        beam.Shader = SKShader.CreateLinearGradient(new(0, 150), new(0, 512), [(Amber with { A = 0.9f }).ToSkia(), (Amber with { A = 0.15f }).ToSkia()], SKShaderTileMode.Clamp);
        canvas.DrawRect(59, 150, 10, 362, beam);
        using var pin = SKPath.ParseSvgPathData("M64 168 C48 128 10 104 10 62 A54 54 0 0 1 118 62 C118 104 80 128 64 168 Z");
        canvas.DrawPath(pin, Art.Fill(Amber));
        canvas.DrawCircle(64, 62, 24, Art.Fill(Color.White));
    }
}
