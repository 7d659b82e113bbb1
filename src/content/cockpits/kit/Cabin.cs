using SkiaSharp;

namespace Ringway.Content.Cockpits;

/// <summary>A yoke, stick or lever: an object of its own, with its solids measured in the cabin like everything else.</summary>
sealed record MovingPart(SceneObject Node, Joinery Shapes, Vector3 Pivot, Quaternion Rotation);

/// <summary>
/// A cockpit under construction. Its space has the origin on the aircraft's centre line, level with and abeam the pilot's eye.
/// </summary>
sealed class Cabin(SceneObject node, SceneObject aircraft)
{
    const float MovingPartOpenness = 0.5f;

    readonly List<MovingPart> parts = [];
    readonly PanelAtlas atlas = new();
    readonly Material material = new("Cockpit", "Cockpit") { TwoSided = true };
    float sill, roof;

    public required int Engines { get; init; }
    public required bool GearRetracts { get; init; }
    public required bool HasSideSticks { get; init; }

    /// <summary>Where the pilot's eye is, in the cabin's space.</summary>
    public required Vector3 Eye { get; init; }

    public SceneObject Aircraft => aircraft;
    public Joinery Fixed { get; } = new();
    public List<SceneObject> Placeholders { get; } = [];
    public string FlightDisplay => HasSideSticks ? BuilderVARIABLES.LEARJET_ALT_SPEED : BuilderVARIABLES.BOEING_ALT_SPEED;
    public string EngineDisplay => HasSideSticks ? BuilderVARIABLES.LEARJET_GPS_ENGINE : BuilderVARIABLES.BOEING_ENGINE;

    /// <summary>Tells the lighting where the sun and the sky can get in.</summary>
    public void Enclose(Post[] posts, bool roofed)
    {
        const float OpenSky = 1000;
        var plan = Bounds.Of([.. posts.Select(post => post.Sill)]);
        (sill, roof) = (plan.Center.Y, roofed ? posts.Average(post => post.Roof.Y) : OpenSky);
        material.Set("_Plan", new Vector4(plan.Size.X * 0.6f, plan.Size.Z * 0.55f, plan.Center.Z, 0)).Set("_Glazing", new Vector4(sill, roof, 0, 0));
    }

    /// <summary>A panel that faces the pilot, or with a lean of 90 degrees lies flat, or with -90 hangs overhead.</summary>
    public Panel AddPanel(Vector3 centre, float width, float height, SKColor color, float lean = 0, float droop = 0)
    {
        const int Columns = 20;
        var panel = new Panel(this, centre, Angles.Euler(lean, 0, 0), width, height, color) { Droop = droop };
        atlas.Add(panel);
        Vector2 Spot(int column, int row)
        {
            var x = width * ((float)column / Columns - 0.5f);
            return new(x, row == 0 ? -height / 2 : panel.TopAt(x));
        }

        Fixed.Add(SKColors.White, mesh => mesh.Grid(
            Columns,
            1,
            (column, row) => panel.Point(Spot(column, row).X, Spot(column, row).Y),
            (column, row) => atlas.Uv(panel, Spot(column, row).X, Spot(column, row).Y)));
        return panel;
    }

    /// <summary>A quad for the assembly step to replace. That step turns a gauge upside down, so the quad's mount does too.</summary>
    public void AddPlaceholder(string template, Vector3 centre, Quaternion rotation, Vector2 size)
    {
        var mount = node.AddChild("Mount", centre);
        mount.LocalRotation = rotation * Angles.Euler(180, 0, 0);
        var quad = MeshBuilder.Deferred(template, mesh => mesh.Box(default, new(size, 0)));
        Placeholders.Add(mount.AddChild(template).Add(new MeshRenderer { Mesh = quad }).Node);
    }

    /// <summary>A tinted pane with a convex outline.</summary>
    public void AddGlass(Color tint, params Vector3[] outline) => node.AddChild("SightGlass").Add(new MeshRenderer
    {
        Material = new Material("SightGlass", "Sprite") { Color = tint, Blend = Blend.Alpha, TwoSided = true }.Enable("DAYLIT"),
        Mesh = MeshBuilder.Deferred("SightGlass", mesh =>
        {
            for (var i = 2; i < outline.Length; i++)
                mesh.Triangle(outline[0], outline[i - 1], outline[i]);
        }),
    });

    /// <summary>A part at rest on a mount, whose angles in the cabin give the part its own axes.</summary>
    public MovingPart AddPart(string name, Vector3 pivot, Vector3 mountAngles = default, MovingPart? on = null)
    {
        var rotation = Angles.Euler(mountAngles);
        var mount = node.AddChild("Mount", pivot);
        mount.LocalRotation = rotation;
        mount.SetParent(on?.Node ?? node);
        parts.Add(new(mount.AddChild(name), new(), pivot, rotation));
        return parts[^1];
    }

    public void Finish()
    {
        material.Texture = atlas.ToTexture("Panels");
        material.Texture.DrawnOnly = true;
        node.Add(new MeshRenderer { Mesh = Fixed.ToMesh(node.Name, Openness, default, Quaternion.Identity, Eye), Material = material });

        // The parts stand in front of the panels: drawn first, they leave no pixels of the cabin behind them to be shaded in vain.
        var partsMaterial = material.Copy();
        partsMaterial.Order = -1;
        foreach (var part in parts)
            part.Node.Add(new MeshRenderer
            {
                Mesh = part.Shapes.ToMesh(part.Node.Name, _ => MovingPartOpenness, part.Pivot, part.Rotation, Eye),
                Material = partsMaterial,
            });
    }

    /// <summary>Brightest between the windows, and darker down in the footwell and up under the roof.</summary>
    float Openness(Vector3 point) =>
        0.9f - 0.75f * Maths.InverseLerp(sill + 0.1f, sill - 0.8f, point.Y) - 0.3f * Maths.InverseLerp(roof - 0.2f, roof + 0.1f, point.Y);
}
