/*
 * Shares out city blocks among buildings, going by land use and by the clusters of tall buildings
 * nearby. On measures the cluster height at a block's centre and has a new Parcel lay out one of
 * four patterns; each proposal goes through Add, which keeps it off the roads, and Raise, which
 * applies the height limits and the reserved obstacles. The dice start from the block's centre and
 * a Parcel serves one call, so HighRises, which runs On for the blocks around the clusters, agrees
 * with what On gives for a single block.
 */
using Ringway.Content.Cities;

namespace Ringway.Content.Skylines;

/// <summary>Decides what stands on a city block. The same block always gets the same buildings, whichever thread asks.</summary>
sealed class Lots(CityGround ground, ClusterDefinition[] clusters, Obstacle[] reserved)
{
    const float LowestBlockMetres = 14;
    const float LowestBuildingMetres = 4;

    /// <summary>Where a cluster has fallen to this height, the district's own buildings take over.</summary>
    const float ClusterFringeMetres = 22;

    readonly (ClusterDefinition Cluster, Vector2[] Spine)[] spines =
        [.. clusters.Select(cluster => (cluster, cluster.Along.Select(ground.City.ToLocal).ToArray()))];

    /// <summary>Only the clusters have high-rises, so only they need be searched.</summary>
    public Building[] HighRises() =>
    [
        .. spines
            .SelectMany(each => ground.BlocksIn(
                each.Spine.Aggregate(Vector2.Min) - new Vector2(each.Cluster.Radius),
                each.Spine.Aggregate(Vector2.Max) + new Vector2(each.Cluster.Radius)))
            .Distinct()
            .SelectMany(On)
            .Where(building => building.Height >= Building.HighRiseMetres),
    ];

    public bool IsReserved(Vector2 point, float reach)
    {
        foreach (var obstacle in reserved)
            if (obstacle.IsWithin(reach, point))
                return true;
        return false;
    }

    /// <summary>
    /// Has to match the tests in On, where a cluster height of 22 or more beats the land use and
    /// puts blocks in place of houses.
    /// </summary>
    public bool HasHouses(CityBlock block) => block.Use == LandUse.Suburb && ClusterAt(block.Centre).Height < ClusterFringeMetres;

    public List<Building> On(CityBlock block)
    {
        var parcel = new Parcel(this, ground, block);
        var (height, even) = ClusterAt(block.Centre);
        // Downtown outside the clusters gets a tallest of 30, and the flats in Terraces reach 38
        // at most, both below HighRiseMetres. HighRises counts on that when it searches around the
        // clusters alone.
        if (height >= ClusterFringeMetres || block.Use == LandUse.Downtown)
            parcel.Downtown(Math.Max(height, 30), even);
        else if (block.Use == LandUse.Urban)
            parcel.Terraces();
        else if (block.Use == LandUse.Industrial)
            parcel.Works();
        else
            parcel.Houses();
        return parcel.Buildings;
    }

    (float Height, bool Even) ClusterAt(Vector2 point)
    {
        var tallest = (Height: 0f, Even: false);
        foreach (var (cluster, spine) in spines)
        {
            // The full height holds out to 0.2 of the radius, or 0.8 in an even cluster, and falls
            // to nothing at the edge. At 0.6 a cluster of 200 gives 100, or still 200 if even.
            // Where clusters overlap the tallest counts, not the sum.
            var height = cluster.Height * (1 - Maths.SmoothStep(cluster.Even ? 0.8f : 0.2f, 1, Plan.DistanceToPath(point, spine) / cluster.Radius));
            if (height > tallest.Height)
                tallest = (height, cluster.Even);
        }
        return tallest;
    }

    /// <summary>One block being shared out. Offsets and sizes are (across, along) the block, from its centre.</summary>
    sealed class Parcel(Lots lots, CityGround ground, CityBlock block)
    {
        readonly StreetGrid grid = new(block.Heading);
        /// <summary>
        /// This must not become readonly: the throws would then count up in a copy, and Next would
        /// return the same number each time.
        /// </summary>
        Dice dice = Dice.At(block.Centre);

        public List<Building> Buildings { get; } = [];

        public void Downtown(float tallest, bool even)
        {
            const int Slices = 3;
            var start = -block.Size.Y / 2;
            for (var slice = 1; slice <= Slices; slice++)
            {
                // The inner cuts move by up to 10 but the last stays on the block's edge: a length
                // of 150 gives cuts at -25 and 25, each give or take 10, and at 75.
                var end = block.Size.Y * ((float)slice / Slices - 0.5f) + (slice < Slices ? dice.Range(-10, 10) : 0);
                var halves = dice.Chance(even ? 0.7f : 0.4f) ? 2 : 1;
                for (var half = 0; half < halves; half++)
                {
                    var size = new Vector2(block.Size.X / halves, end - start);
                    // Raising the throw to the power 2.2, or 3.2 on a halved slice, makes tall
                    // ones rare: with a tallest of 200, a throw of 0.5 gives about 67 or 48
                    // instead of 115.
                    var height = even
                        ? tallest * dice.Range(0.55f, 1)
                        : float.Lerp(LowestBlockMetres + tallest * 0.08f, tallest, MathF.Pow(dice.Next(), 1.2f + halves));
                    Add(
                        BuildingKind.Block,
                        new((half + 0.5f) * size.X - block.Size.X / 2, (start + end) / 2),
                        size - new Vector2(dice.Range(1, 5)),
                        height);
                }
                start = end;
            }
        }

        public void Terraces()
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // The flats take one end of the row and the terrace moves toward the other. On a
                // block 120 long with flats of 40 and end 1, the terrace runs from -59 to 19 and
                // the flats from 21 to 59.
                var flats = dice.Chance(0.3f) ? dice.Range(28, 50) : 0;
                var (depth, end) = (dice.Range(19, 25), dice.Chance(0.5f) ? 1 : -1);
                Add(
                    BuildingKind.Terrace,
                    new(side * (block.Size.X - depth) / 2, -end * flats / 2),
                    new(depth, block.Size.Y - flats - 2),
                    dice.Pick([8.5f, 12, 12, 15.5f]));
                if (flats > 0)
                    Add(
                        BuildingKind.Block,
                        new(side * (block.Size.X / 4 + 1), end * (block.Size.Y - flats) / 2),
                        new(block.Size.X / 2 - 2, flats - 2),
                        18 + 20 * dice.Next() * dice.Next());
            }
        }

        public void Works()
        {
            // About 18 blocks in 100 get neither tanks nor a shed and stay empty.
            if (dice.Chance(0.08f))
                for (var tank = -1; tank <= 1; tank++)
                    Add(BuildingKind.Tank, new(0, tank * block.Size.Y / 3), new(36), 14);
            else if (dice.Chance(0.8f))
                Add(BuildingKind.Shed, default, block.Size * new Vector2(dice.Range(0.7f, 0.95f), dice.Range(0.5f, 0.95f)), dice.Range(7, 14));
        }

        public void Houses()
        {
            const int EachSide = 6;
            for (var plot = 0; plot < 2 * EachSide; plot++)
            {
                var offset = new Vector2(
                    (plot % 2 * 2 - 1) * (block.Size.X / 2 - StreetGrid.HouseSetback),
                    ((plot / 2 + 0.5f) / EachSide - 0.5f) * block.Size.Y);
                Add(BuildingKind.House, offset, new(dice.Range(12, 15), dice.Range(16, 20)), dice.Pick([7, 7, 10]));
            }
        }

        /// <summary>Leaves out what would stand on a road or a landmark, and cuts down what would stand in an aircraft's way.</summary>
        void Add(BuildingKind kind, Vector2 offset, Vector2 size, float height)
        {
            const int Pieces = 5;
            // Thrown before the fit is known, so a building that is left out does not shift the
            // throws of those after it.
            var seed = dice.Below(1 << 24);
            if (Fits(offset, size))
                Raise(kind, offset, size, height, seed, remnant: false);
            else if (kind is BuildingKind.Terrace or BuildingKind.Shed)
                for (var piece = 0; piece < Pieces; piece++)
                    if (offset + new Vector2(0, size.Y * ((piece + 0.5f) / Pieces - 0.5f)) is var middle
                        && Fits(middle, size with { Y = size.Y / Pieces }))
                        Raise(kind, middle, size with { Y = size.Y / Pieces }, height, seed + piece, remnant: true);
        }

        /// <summary>
        /// The distance is negative outside the built-up ground, so a corner may reach over its
        /// edge by a quarter of the street's width.
        /// </summary>
        bool Fits(Vector2 offset, Vector2 size)
        {
            foreach (var corner in Footprints.Of(Footprint.Box))
                if (ground.BuiltUpDistance(block.Centre + grid.ToMap(offset + corner * size)) < -StreetGrid.StreetWidth / 4)
                    return false;
            return true;
        }

        void Raise(BuildingKind kind, Vector2 offset, Vector2 size, float height, int seed, bool remnant)
        {
            var centre = block.Centre + grid.ToMap(offset);
            var foot = centre.AtHeight(ground.HeightAt(centre));
            var reach = size.Length() / 2;
            var limit = ground.Airspace.ObstacleLimit(centre);

            // Only near a corridor can a corner be lower than the middle by enough to matter.
            if (limit - reach / 2 < foot.Y + height)
                foreach (var corner in Footprints.Of(Footprint.Box))
                    limit = Math.Min(limit, ground.Airspace.ObstacleLimit(centre + grid.ToMap(corner * size)));
            if (height >= Building.TowerMetres)
                limit = Math.Min(limit, ground.Airspace.CruiseCeiling(centre));
            // Limits count from the sea, so the foot comes off. With the foot at 10, a limit of 60
            // leaves 50 of a block planned at 80, which is then no longer modelled as a tower, and
            // a limit of 12 leaves 2 and no building.
            height = Math.Min(height, limit - foot.Y);
            // On a square lot, 0.7 of half the diagonal is about half a side.
            if (height >= LowestBuildingMetres && !lots.IsReserved(centre, reach * 0.7f))
                Buildings.Add(new(foot, size, block.Heading, height, kind, seed) { IsRemnant = remnant });
        }
    }
}
