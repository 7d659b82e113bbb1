/*
 * Builds a landmark from its definition's parts, limbs and shells, and describes the room it takes
 * up as obstacles. Pose scales it about its own origin before turning it and setting it on the
 * ground at Centre; PoseOf applies a part's offset and turn before that, so they are in unscaled
 * units. Build sets the site's transform anew for each part, for the limbs and for each half
 * shell, as the pieces that follow use the last one set.
 */
using Ringway.Content.Cities;

namespace Ringway.Content.Skylines;

/// <summary>A landmark set on its city's ground.</summary>
sealed class Landmark(LandmarkDefinition definition, CityGround ground)
{
    static readonly Color Tiles = Color.Hex("#f6f3ea");
    static readonly Color Glazing = Color.Hex("#4a3a2c");

    public Vector2 Centre { get; } = ground.City.ToLocal(definition.At);

    Matrix4x4 Pose => Matrix4x4.CreateScale(definition.Scale) * Construction.Pose(Centre.AtHeight(ground.HeightAt(Centre)), definition.Heading);

    public Obstacle Clearing => new(definition.Name, Centre, Centre, definition.Clearing, 0);

    /// <summary>
    /// Each part becomes a line along its longer side, with 0.55 of the shorter side as radius. A
    /// level of 10 by 30 shifted 2 across counts as 14 by 30, so at scale 1 the line is 16 long and
    /// the radius 7.7. The top comes from a, since negating end also turns its height over.
    /// </summary>
    public IEnumerable<Obstacle> Obstacles() =>
        from part in definition.Parts
        let levels = part.Lofts().SelectMany(loft => loft).ToArray()
        let size = levels.Select(level => level.Size + 2 * Vector2.Abs(level.Shift)).Aggregate(Vector2.Max)
        let width = Math.Min(size.X, size.Y)
        let end = ((size - new Vector2(width)) / 2).AtHeight(levels.Max(level => level.Y))
        let a = Vector3.Transform(end, PoseOf(part))
        let b = Vector3.Transform(-end, PoseOf(part))
        select new Obstacle(definition.Name, a.OnMap(), b.OnMap(), width * definition.Scale * 0.55f, a.Y);

    public void Build(Construction site)
    {
        (site.RoofColor, site.Variant) = (null, Dice.At(Centre).Below(1000));
        foreach (var part in definition.Parts)
        {
            site.Mesh.Transform = PoseOf(part);
            site.Paint(part.Finish, part.Color);
            foreach (var loft in part.Lofts())
                site.Loft(part.Plan, loft, part.Open);
        }
        site.Mesh.Transform = Pose;
        foreach (var limb in definition.Limbs)
            site.Paint(Finish.Floodlit, limb.Color).Mesh.Cylinder(limb.From, limb.To, limb.Widths.X / 2, limb.Widths.Y / 2, sides: 8);
        foreach (var shell in definition.Shells)
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // The mirroring comes first, in the shell's own space, so the two halves meet
                // along its middle plane.
                site.Mesh.Transform = Matrix4x4.CreateScale(side, 1, 1) * Construction.Pose(shell.At, shell.Turn) * Pose;
                HalfShell(site, shell);
            }
    }

    /// <summary>Ribs fan out from the foot to a ridge that curves up from the ground behind to the tip in front.</summary>
    static void HalfShell(Construction site, ShellDefinition shell)
    {
        const int Ribs = 6, Steps = 5;
        const float RidgeRadians = 1.25f;
        // At step 0 all ribs share the foot, half the width out. At the last step x is 0, and the
        // ribs end between about 0.16 of the height at the back and the full height and reach in
        // front.
        Vector3 Point(float rib, int step)
        {
            var (angle, up) = (RidgeRadians * (0.12f + 0.88f * rib / Ribs), (float)step / Steps);
            var forward = (1 - MathF.Cos(angle)) / (1 - MathF.Cos(RidgeRadians));
            return new(
                shell.Width / 2 * (1 - up) * (1 + 0.75f * up),
                shell.Height * MathF.Sin(angle) / MathF.Sin(RidgeRadians) * up,
                float.Lerp(-shell.Length, shell.Reach, forward) * up);
        }

        site.Paint(Finish.Floodlit, Tiles).Mesh.Grid(Ribs, Steps, (rib, step) => Point(rib, step));
        // The foremost strip again with its ribs in reverse order, so that it faces the other way,
        // in a darker shade.
        site.Paint(Finish.Floodlit, Tiles.Shaded(0.75f)).Mesh.Grid(1, Steps, (rib, step) => Point(Ribs - rib, step));
        // Spans from the second last rib to the middle plane, pushed forward most at the foot and
        // not at all at the tip.
        site.Paint(Finish.Lamp, Glazing).Mesh.Grid(
            1,
            Steps,
            (middle, step) => Point(Ribs - 1, step) * new Vector3(1 - middle, 1, 1) + new Vector3(0, 0, middle * (Steps - step) * shell.Reach / 6));
    }

    Matrix4x4 PoseOf(PartDefinition part) => Construction.Pose(part.Offset.AtHeight(0), part.Turn) * Pose;
}
