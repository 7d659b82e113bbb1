/*
 * Fills a rectangle of the map with boats, all in one mesh. In walks the scattered points and
 * drops those that fail a roll of the dice, the band of distances from the shore or HasRoom. For
 * each point left it sets a transform, under which Ferry or Yacht builds the boat around its own
 * origin.
 */
using Ringway.Content.Cities;

namespace Ringway.Content.Skylines;

/// <summary>Moors yachts and ferries off the shore, which give the water its scale.</summary>
sealed class Boats(CityGround ground, Lots lots)
{
    /// <summary>
    /// A sail reaches 16 m, or 20.8 m at the largest scale of 1.3, so a taller model or scale needs
    /// more here.
    /// </summary>
    public const float TallestMetres = 22;

    const float SpacingMetres = 200;
    const float OffshoreMetres = 70;

    /// <summary>As far out as the distance to the shore is known.</summary>
    const float FarthestMetres = 310;

    /// <summary>Water this far above the sea is a lake.</summary>
    const float LakeMetres = 0.5f;

    static readonly Color White = Color.Hex("#f2f2ee");
    static readonly Color[] Hulls = [White, Color.Hex("#27405e"), Color.Hex("#d9772c"), Color.Hex("#2f5a44")];

    public MeshData In(Vector2 min, Vector2 max)
    {
        var site = new Construction(new()) { RoofColor = White };
        foreach (var (point, seed) in Dice.Scatter(min, max, SpacingMetres))
        {
            var dice = seed;
            // The shore distance is negative over water, so points from 70 to 310 m out pass.
            if (!dice.Chance(0.22f) || ground.ShoreDistance(point) is > -OffshoreMetres or < -FarthestMetres || !HasRoom(point))
                continue;

            // Scaling comes first, about an origin at sea level, so the waterline stays at height
            // 0.
            site.Mesh.Transform = Matrix4x4.CreateScale(dice.Range(0.8f, 1.3f)) * Construction.Pose(point.AtHeight(0), dice.Range(0, 360));
            if (dice.Chance(0.3f))
                Ferry(site, dice.Pick<Color>(Hulls));
            else
                Yacht(site);
        }
        return site.Mesh.ToData();
    }

    static void Ferry(Construction site, Color hull)
    {
        // Hulls start at -1 because Loft carries whatever starts at 0 down to its foundation
        // depth.
        site.Paint(Finish.Plain, hull).Loft(Footprint.Octagon, [new(-1, new(9, 38)), new(3, new(11, 44))]);
        site.Paint(Finish.Bands, White).Loft(Footprint.Box, [new(3, new(8.5f, 28)), new(7.4f, new(8, 24))]);
        site.Box(7.4f, 10.5f, new(6, 8), new(0, 5));
    }

    static void Yacht(Construction site)
    {
        site.Paint(Finish.Plain, White).Loft(Footprint.Triangle, [new(-1, new(3, 11)), new(1.2f, new(4.5f, 15))]);
        site.Loft(Footprint.Triangle, [new(2, new(0.7f, 11)), new(16, new(0.1f, 0.2f), new(0.6f, 1))], open: true);
    }

    bool HasRoom(Vector2 point) =>
        ground.HeightAt(point) < LakeMetres && ground.Airspace.ObstacleLimit(point) > 2 * TallestMetres && !lots.IsReserved(point, OffshoreMetres);
}
