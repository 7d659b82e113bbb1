/*
 * Turns a planned building into painted boxes, lofts and hip roofs, reading its look from dice
 * started with its seed. Build sets pose, variant and roof colour, then branches on kind and
 * height; blocks of TowerMetres and more go on to Tower, which may hand over to SetBack.
 * BuildRooftop is a separate pass with its own dice, for lower blocks. The dice are a struct that
 * counts its throws, so helpers take them by ref, and a throw added or moved changes the look of
 * what is thrown after it.
 */
namespace Ringway.Content.Skylines;

/// <summary>Gives the nameless buildings their shapes and colours.</summary>
sealed class BuildingModels(StyleDefinition style, Color[] roofs)
{
    public const float RooftopMetres = 5;

    /// <summary>A block lower than this is a row of old houses, not one building.</summary>
    const float WalkUpMetres = 22;

    static readonly Color Timber = Color.Hex("#7a624c");
    static readonly Color Plant = Color.Hex("#8d8d8a");
    static readonly Color Steel = Color.Hex("#c9cccd");
    static readonly Color[] Caps = [Color.Hex("#6fa08e"), Color.Hex("#5b5f63"), Color.Hex("#b8a777")];
    static readonly Color[] Sheets = [Color.Hex("#c8c9c6"), Color.Hex("#a9aba9"), Color.Hex("#8794a0"), Color.Hex("#b9ad98")];

    /// <param name="fine">With the podiums and rooftop plant that only show from nearby.</param>
    public void Build(Construction site, in Building building, bool fine)
    {
        var dice = new Dice(building.Seed);
        var (size, height) = (building.Size, building.Height);
        site.Mesh.Transform = Construction.Pose(building.Foot, building.Heading);
        site.Variant = building.Seed;
        site.RoofColor = dice.Pick<Color>(roofs).Shaded(dice.Range(0.9f, 1.2f));
        switch (building.Kind)
        {
            case BuildingKind.House:
                var eaves = height * 0.62f;
                // The walls are 1 smaller than the roof both ways, which leaves it an overhang of
                // 0.5 on each side.
                site.Paint(Finish.Masonry, Pick(ref dice, style.Houses)).Loft(Footprint.Box, Level.Upright(0, eaves, size - Vector2.One), open: true);
                site.Paint(Finish.Plain, site.RoofColor.Value).HipRoof(eaves, height, size);
                break;
            case BuildingKind.Terrace:
            // The first case that matches wins: blocks below 22 are taken here and those from 80
            // up further down, which leaves the default with the blocks between.
            case BuildingKind.Block when height < WalkUpMetres:
                site.Paint(Finish.Terrace, Pick(ref dice, style.Street)).Box(0, height, size);
                break;
            case BuildingKind.Shed:
                site.Paint(dice.Pick([Finish.Plain, Finish.Bands, Finish.Terrace]), Pick(ref dice, Sheets))
                    .Loft(Footprint.Box, Level.Upright(0, height - 2, size), open: true);
                site.Paint(Finish.Plain, Pick(ref dice, Sheets)).HipRoof(height - 2, height, size);
                break;
            case BuildingKind.Tank:
                site.Paint(Finish.Plain, Steel).Loft(Footprint.Rounded, Level.Upright(0, height, size));
                break;
            case BuildingKind.Block when height >= Building.TowerMetres:
                Tower(site, ref dice, size, height, fine);
                break;
            default:
                site.RoofColor = Color.Lerp(site.RoofColor.Value, Plant, 0.5f).Shaded(dice.Range(0.65f, 1.1f));
                // Height moves the odds from brick to glass: at 40, half of TowerMetres, the glass
                // share counts 0.5 times and the brick share 0.9 times. Both are thrown, though
                // glass wins in Clad if both come up.
                Clad(
                    site,
                    ref dice,
                    glass: dice.Chance(style.GlassShare * height / Building.TowerMetres),
                    brick: dice.Chance(style.BrickShare * (1.4f - height / Building.TowerMetres)));
                site.Box(0, height, size);
                break;
        }
    }

    /// <summary>The lift houses, coolers and water tanks on a flat roof.</summary>
    public static void BuildRooftop(Construction site, in Building building)
    {
        if (building is not { Kind: BuildingKind.Block, Height: < Building.TowerMetres })
            return;

        // Seed plus one starts a separate run of throws, so the roof can be built without
        // replaying those of Build.
        var dice = new Dice(building.Seed + 1);
        site.Mesh.Transform = Construction.Pose(building.Foot, building.Heading);
        for (var left = 1 + dice.Below(3); left > 0; left--)
        {
            var (place, roof) = (building.Size * new Vector2(dice.Range(-0.3f, 0.3f), dice.Range(-0.3f, 0.3f)), building.Height);
            // The count passes three only on the first round of a roof that drew three pieces, so
            // a roof has at most one tank.
            if (left == 3)
                site.Paint(Finish.Plain, Timber).Loft(Footprint.Octagon, Level.Upright(roof, roof + RooftopMetres, new(4), place));
            else
                site.Paint(Finish.Plain, Pick(ref dice, Sheets)).Box(roof, roof + dice.Range(2, 4), new(dice.Range(4, 10), dice.Range(5, 12)), place);
        }
    }

    static Color Pick(ref Dice dice, Color[] colors) => dice.Pick<Color>(colors).Shaded(dice.Range(0.88f, 1.04f));

    /// <summary>
    /// Piers is listed twice and so comes up half the time when neither glass nor brick is asked
    /// for.
    /// </summary>
    void Clad(Construction site, ref Dice dice, bool glass, bool brick) => site.Paint(
        glass ? Finish.Glass : brick ? Finish.Masonry : dice.Pick([Finish.Masonry, Finish.Piers, Finish.Piers, Finish.Bands]),
        Pick(ref dice, glass ? style.Glass : brick ? style.Street : style.Stone));

    void Tower(Construction site, ref Dice dice, Vector2 lot, float height, bool fine)
    {
        site.RoofColor = null;
        var glass = dice.Chance(style.GlassShare * (0.7f + height / 300));
        Clad(site, ref dice, glass, brick: false);
        var shaft = Vector2.Min(lot * new Vector2(dice.Range(0.7f, 1), dice.Range(0.75f, 1)), new(26 + height / 6));
        var form = dice.Next();
        // Podium and roof are thrown even where they go unused, so the fine and the plain version
        // draw the same numbers and agree on the shape of the shaft.
        var podium = dice.Range(14, 38);
        var roof = height * dice.Range(0.93f, 0.96f);
        if (fine)
            site.Box(0, podium, lot + Vector2.One);

        // Glass and other towers split the same throw differently. Below 0.2 a glass one is a
        // wedge that rises to an edge 2 wide, flush with one side, and below 0.4 it tapers; from
        // there up both kinds share the last two branches, once 0.45 is passed.
        if (!glass && form < 0.45f)
            SetBack(site, ref dice, lot, height, fine);
        else if (glass && form < 0.2f)
            site.Loft(Footprint.Box, [new(0, shaft), new(height * 0.88f, shaft), new(height, shaft with { X = 2 }, new(shaft.X / 2 - 1, 0))]);
        else if (glass && form < 0.4f)
            site.Loft(Footprint.Box, [new(0, lot * 0.95f), new(height, shaft * 0.75f)]);
        else if (form > 0.85f)
        {
            // Two slabs of different heights, side by side.
            site.Box(0, height, shaft * new Vector2(0.6f, 0.9f), new(shaft.X * 0.2f, 0));
            site.Box(0, height * 0.8f, shaft * new Vector2(0.6f, 1), new(shaft.X * -0.2f, 0));
        }
        else
        {
            site.Loft(form > 0.73f ? Footprint.Octagon : Footprint.Box, Level.Upright(0, roof, shaft));
            if (fine)
                site.Paint(Finish.Plain, Plant).Box(roof, height, shaft * dice.Range(0.4f, 0.65f));
        }
    }

    /// <summary>The older kind of tower, which steps in as it rises and may end in a pointed cap.</summary>
    static void SetBack(Construction site, ref Dice dice, Vector2 lot, float height, bool fine)
    {
        var shaft = Vector2.Min(lot * 0.74f, new(38));
        var shoulder = height * dice.Range(0.35f, 0.55f);
        var neck = height * dice.Range(0.74f, 0.82f);
        var capped = dice.Chance(0.35f);
        site.Box(0, shoulder, lot * 0.92f);
        site.Box(shoulder, neck, shaft);
        // With neither a cap nor the fine top box, this tier goes up to 0.95 to make up for them:
        // a tower of 200 then ends at 190, where otherwise it stops at 180 and the last piece
        // fills the rest.
        site.Box(neck, height * (capped || fine ? 0.9f : 0.95f), shaft * 0.74f);
        if (capped)
            site.Paint(Finish.Floodlit, Pick(ref dice, Caps)).HipRoof(height * 0.9f, height, new(Math.Min(shaft.X, shaft.Y) * 0.7f));
        else if (fine)
            site.Box(height * 0.9f, height, shaft * 0.45f);
    }
}
