/*
 * Collects tree cards for a rectangle of the map in two passes: In plants the main trees, ExtrasIn
 * the undergrowth and the pavements. Both use dice tied to the place, so the same rectangle gives
 * the same throws, and both leave it to Plant to turn down unsuitable spots and to size and colour
 * the crown.
 */
using Ringway.Content.Cities;

namespace Ringway.Content.Skylines;

/// <summary>
/// Plants a patch of ground with the cards that the tree shader turns into crowns, given each radius, half height and a throw of the dice.
/// </summary>
sealed class Trees(CityGround ground, Lots lots)
{
    const float SpacingMetres = 20;
    const float TallestMetres = 20;

    /// <summary>Open land has a belt of trees this far out from the town's edge.</summary>
    const float ShelterBeltMetres = 45;

    public MeshData In(Vector2 min, Vector2 max)
    {
        var crowns = new List<Card>();
        foreach (var (point, seed) in Dice.Scatter(min, max, SpacingMetres))
        {
            // The dice are copied out because a foreach variable is read-only, and the throws have
            // to count up in the one struct that Plant gets by ref.
            var (dice, use) = (seed, ground.LandUseAt(point));
            if (!dice.Chance(Density(use, point)))
                continue;
            var radius = use switch { LandUse.Forest => dice.Range(9, 13), LandUse.Park => dice.Range(5, 11), _ => dice.Range(5, 8) };
            // The comparison relies on the order of LandUse. Density has already been judged at
            // the point before it moves.
            Plant(crowns, ref dice, use >= LandUse.Suburb ? InBackGarden(point) : point, radius);
        }
        return Card.ToData(crowns);
    }

    /// <summary>Small trees along the pavements, and between the great ones of a wood.</summary>
    public MeshData ExtrasIn(Vector2 min, Vector2 max)
    {
        const float UndergrowthSpacingMetres = 15, KerbMetres = 2;
        const int EachKerb = 7;

        var crowns = new List<Card>();
        // The shift by one gives these dice other seeds: if both grids started at min, spacings of
        // 15 and 20 would share a corner and its throws every 60 metres.
        foreach (var (point, seed) in Dice.Scatter(min + Vector2.One, max, UndergrowthSpacingMetres))
        {
            var (dice, use) = (seed, ground.LandUseAt(point));
            if (use < LandUse.Suburb && dice.Chance(Density(use, point) - 0.25f))
                Plant(crowns, ref dice, point, dice.Range(3, 7));
        }

        foreach (var block in ground.BlocksIn(min, max).Where(block => block.Use is LandUse.Suburb or LandUse.Urban))
        {
            var (dice, grid) = (Dice.At(block.Centre), new StreetGrid(block.Heading));
            for (var place = 0; place < 2 * EachKerb; place++)
            {
                var offset = new Vector2(
                    (place % 2 * 2 - 1) * (block.Size.X / 2 + KerbMetres),
                    ((place / 2 + 0.5f) / EachKerb - 0.5f) * block.Size.Y);
                var point = block.Centre + grid.ToMap(offset);
                if (dice.Chance(0.5f) && ground.BuiltUpDistance(point) > 0)
                    Plant(crowns, ref dice, point, dice.Range(3, 5));
            }
        }
        return Card.ToData(crowns);
    }

    /// <summary>
    /// BuiltUpDistance is negative outside the town. The belt has to come before plain grass, which
    /// has trees only where the noise passes 0.62.
    /// </summary>
    float Density(LandUse use, Vector2 point) => use switch
    {
        LandUse.Forest => 0.8f,
        LandUse.Park => 0.4f,
        LandUse.Suburb => 0.3f,
        LandUse.Urban => 0.1f,
        LandUse.Airport or LandUse.Grass when ground.BuiltUpDistance(point) > -ShelterBeltMetres => 0.6f,
        LandUse.Grass => 0.5f * Maths.SmoothStep(0.62f, 0.85f, Noise.Value(point.X / 130, point.Y / 130)),
        _ => 0,
    };

    /// <summary>Draws a point in from the street and the houses toward the middle of its block.</summary>
    Vector2 InBackGarden(Vector2 point)
    {
        var grid = new StreetGrid(ground.GridHeadingAt(point));
        var centre = grid.BlockCentreNear(point);
        // A point 40 across and 60 along from the centre moves to 10 and 51, into the strip
        // between the two rows of houses.
        return centre + grid.ToMap(grid.ToGrid(point - centre) * new Vector2(0.25f, 0.85f));
    }

    void Plant(List<Card> crowns, ref Dice dice, Vector2 point, float radius)
    {
        var foot = ground.HeightAt(point);
        if (ground.IsWater(point) || ground.Airspace.ObstacleLimit(point) - foot < TallestMetres || lots.IsReserved(point, radius))
            return;

        var landscape = ground.City.Landscape;
        // The centre stands 0.9 of the half height above the foot, so the crown's top is at 1.9 of
        // it. Dividing by 1.9 keeps that within the 20 metres the airspace test has just allowed
        // for.
        var halfHeight = Math.Min(radius * dice.Range(0.9f, 1.25f), TallestMetres / 1.9f);
        var color = Color.Lerp(landscape.Forest, landscape.Grass, dice.Next() * 0.65f).Shaded(dice.Range(0.95f, 1.2f));
        crowns.Add(new(point.AtHeight(foot + halfHeight * 0.9f), new(radius, halfHeight, dice.Next()), color));
    }
}
