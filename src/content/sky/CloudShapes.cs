namespace Ringway.Content.Skies;

/// <summary>
/// Lays out fields of heaped clouds. A field is about two units across and lies in its own x-y plane, with z pointing
/// down: it is stood level by a quarter turn about x.
/// </summary>
public static class CloudShapes
{
    public const float BaseDepth = 0.006f;

    const int CloudsInField = 11;
    const float FieldRadius = 0.85f;
    const float GoldenAngleRadians = 2.39996f;

    /// <summary>The puffs, and for each cloud the box that lies well inside it.</summary>
    public static (Puff[] Puffs, Bounds[] Cores) Field(int seed)
    {
        var dice = new RandomSource(seed);
        var (puffs, cores) = (new List<Puff>(), new Bounds[CloudsInField]);
        for (var i = 0; i < CloudsInField; i++)
        {
            var place = Spiral(i, CloudsInField) * FieldRadius + dice.InsideCube().AsVector2() * 0.1f;
            var radius = float.Lerp(0.032f, 0.09f, MathF.Pow(dice.Value, 1.6f));
            var reach = new Vector2(dice.Range(0.8f, 1.25f), dice.Range(0.65f, 1)) * radius;
            var thickness = radius * dice.Range(0.7f, 1.05f);
            Heap(puffs, dice, new(place, BaseDepth), reach, thickness);
            cores[i] = Bounds.Around(new(place, BaseDepth - thickness * 0.3f), new(reach * 1.3f, thickness * 0.55f));
        }
        return ([.. puffs], cores);
    }

    /// <summary>A low skirt of small puffs round a mound of large ones, with a few turrets on top.</summary>
    static void Heap(List<Puff> puffs, RandomSource dice, Vector3 foot, Vector2 reach, float thickness)
    {
        var count = 5 + (int)(reach.X * 70);
        for (var i = 0; i < count; i++)
        {
            var spot = Spiral(i, count) + dice.InsideCube().AsVector2() * 0.12f;
            var size = float.Lerp(0.72f, 0.42f, spot.Length()) * dice.Range(0.85f, 1.15f);
            Add(spot, size * 0.3f, size);
            if (i < count / 3)
                Add(spot + dice.InsideCube().AsVector2() * 0.15f, size * dice.Range(0.75f, 1.05f), size * dice.Range(0.6f, 0.75f));
        }

        void Add(Vector2 spot, float height, float size) => puffs.Add(new(
            foot + new Vector3(spot * reach, -height * thickness),
            size * thickness,
            new Vector3(spot * 0.8f, 0.1f - height),
            thickness,
            dice.Range(0, CloudArt.PuffPictures)));
    }

    /// <summary>Points spread evenly over the unit disc, from its middle outward.</summary>
    static Vector2 Spiral(int index, int count) =>
        MathF.Sqrt((float)index / count) * new Vector2(MathF.Cos(index * GoldenAngleRadians), MathF.Sin(index * GoldenAngleRadians));
}
