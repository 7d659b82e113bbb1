namespace Ringway.Content.Cities;

/// <summary>The two textures from which the ground's shaders learn what lies where: a texel for each node of the <see cref="MapGrid"/>.</summary>
static class GroundMaps
{
    const float InlandSpanMetres = 200;
    const float BuiltUpSpanMetres = 128;

    /// <summary>Shelter is judged from this many nodes apart, about 1 km.</summary>
    const int ShelterStep = 32;

    static readonly NoiseTile Mottle = new(seed: 31, waves: 8, octaves: 6, falloff: 0.72f);

    /// <summary>Distances to the shore and to the town's edge, which stay sharp however far they are magnified; then cover and tone.</summary>
    public static Texture Land(CityGround ground) => Map("Land", () =>
    {
        var inland = ground.Inland;
        var heights = ground.Heights;
        var zones = ground.Zones;
        var shelter = Shelter(ground.Inland);
        return (x, y) => new(
            ToByte(0.5f + inland[x, y] / InlandSpanMetres),
            ToByte(0.5f + zones.BuiltUp[x, y] / BuiltUpSpanMetres),
            zones.Cover[x, y],
            ToByte(inland[x, y] < 0 ? Shallowness(shelter, inland, x, y) : Brightness(heights, x, y)));
    });

    /// <summary>The streets' heading, the district's sheet, and the ground's normal, which lights a hill the same in any level of detail.</summary>
    public static Texture Streets(CityGround ground) => Map("Plan", () =>
    {
        var (heights, zones) = (ground.Heights, ground.Zones);
        return (x, y) =>
        {
            var slope = heights[x, y] > 0 ? heights.Slope(x, y) / MapGrid.Stretch(x, y) : default;
            var lean = -slope / MathF.Sqrt(1 + slope.LengthSquared()) * 127 + new Vector2(128.5f);
            var sheet = Math.Max((int)zones.Uses[x, y] - (int)LandUse.Suburb, 0);
            return new(zones.Headings[x, y], (byte)(sheet * 85), (byte)lean.X, (byte)lean.Y);
        };
    });

    static Texture Map(string name, Func<Func<int, int, Color32>> prepare) => new(name, MapGrid.Nodes, MapGrid.Nodes, () =>
    {
        var (pixels, texel) = (new Color32[MapGrid.Nodes * MapGrid.Nodes], prepare());
        MapGrid.ForEachNode((x, y) => pixels[MapGrid.Index(x, y)] = texel(x, y));
        return pixels;
    })
    { DrawnOnly = true, MipMaps = false, Wrap = TextureWrap.Clamp };

    static byte ToByte(float share) => (byte)(float.ClampNative(share, 0, 1) * 255 + 0.5f);

    /// <summary>Patchy everywhere, darker in gullies and lighter on crests.</summary>
    static float Brightness(Field heights, int x, int y) => 0.5f + 0.09f * Mottle[x, y] - Math.Clamp(heights.Hollowness(x, y) / 110, -0.12f, 0.25f);

    static float Shallowness(CoarseField shelter, Field inland, int x, int y) =>
        shelter[x, y] * (0.95f + 0.3f * Mottle.At(x / 3f, y / 3f)) + 0.2f * Maths.SmoothStep(-Shores.ReachMetres, 0, inland[x, y]);

    /// <summary>The share of land within a few kilometres: bays are green and the open sea is blue.</summary>
    static CoarseField Shelter(Field inland) => new(ShelterStep, (x, y) =>
    {
        const int Reach = 8, Step = ShelterStep / 2;
        float land = 0, all = 0;
        for (var north = -Reach; north <= Reach; north++)
        {
            for (var east = -Reach; east <= Reach; east++)
            {
                var weight = Math.Max(Reach * Reach - east * east - north * north, 0);
                land += inland[Math.Clamp(x + east * Step, 0, MapGrid.Cells), Math.Clamp(y + north * Step, 0, MapGrid.Cells)] > 0 ? weight : 0;
                all += weight;
            }
        }
        return MathF.Sqrt(land / all) * 0.7f;
    });
}
