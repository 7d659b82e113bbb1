/*
 * Turns the plans of runways, taxiways and approaches into lamp meshes. Each method fills a
 * LampMesh and ends with ToMesh; a lamp given a direction shines as a beam that way, and one
 * without shines all round. Runway and Taxiways place lamps in the city's coordinates, while
 * Approach and Papi work around an aim point, so their meshes must hang on an object that stands
 * there. RunwayModel and AirportModel pair the meshes with the materials kept here.
 */
namespace Ringway.Content.Cities;

/// <summary>Lays out the lamps of runways, taxiways and approaches.</summary>
static class AirfieldLamps
{
    const float SpacingMetres = 60;
    const float CautionZoneMetres = 600;
    const float LampHeight = 0.5f;
    const float PapiSpacingMetres = 9;

    static readonly Color White = new(1, 0.93f, 0.78f, 0.9f);
    static readonly Color Amber = new(1, 0.7f, 0.2f, 0.9f);
    static readonly Color Green = new(0.1f, 1, 0.4f);
    static readonly Color Red = new(1, 0.1f, 0.05f);
    static readonly Color Blue = new(0.15f, 0.3f, 1, 0.65f);
    static readonly Color Sodium = new(1, 0.55f, 0.18f);
    static readonly Color Flash = new(0.85f, 0.9f, 1);

    /// <summary>Dark by day.</summary>
    public static Material Steady { get; } = new("Lamps", "Lamps") { Blend = Blend.Additive, TwoSided = true, Order = CloudLayer.GroundOrder };

    /// <summary>
    /// Must stay below Steady, because static initialisers run in textual order and this one reads
    /// it.
    /// </summary>
    public static Material Bright { get; } = Steady.Copy().Set(RunwayLights.Daylight, 1);

    /// <summary>Blended rather than added, so that red stays red against sunlit grass.</summary>
    public static Material NewPapiMaterial() =>
        new Material("PAPI", "Lamps") { Blend = Blend.Alpha, TwoSided = true, Order = CloudLayer.GroundOrder }
            .Enable("PAPI").Set(RunwayLights.Daylight, 1);

    public static Mesh Runway(RunwayPlan plan)
    {
        var lamps = new LampMesh();
        // Two metres outside the runway's width: 24.5 m from the centre line of a 45 m runway.
        var edge = plan.First.Width / 2 + 2;
        foreach (var end in (RunwayEnd[])[plan.First, plan.Second])
        {
            // Each end lights the whole runway for those who come from its side.
            foreach (var along in Spread(0, end.Length, SpacingMetres))
                foreach (var side in (float[])[-edge, edge])
                    lamps.Add(end.At(along, side).AtHeight(LampHeight), along > end.Length - CautionZoneMetres ? Amber : White, -end.Direction);
            // A row across each end. Both colours beam back against the landing direction, so a
            // pilot coming from this side sees green at the near end and red at the far one.
            foreach (var side in Spread(-edge, edge, 4.5f))
            {
                lamps.Add(end.At(-2, side).AtHeight(LampHeight), Green, -end.Direction);
                lamps.Add(end.At(end.Length + 2, side).AtHeight(LampHeight), Red, -end.Direction);
            }
        }
        // Centre-line lamps have no beam and serve both directions, so one pass outside the loop
        // is enough. Their lower alpha makes them smaller than the edge lamps.
        foreach (var along in Spread(SpacingMetres, plan.First.Length - SpacingMetres, SpacingMetres))
            lamps.Add(plan.First.At(along).AtHeight(0.15f), White with { A = 0.5f });
        return lamps.ToMesh("Runway lamps");
    }

    public static Mesh Taxiways(AirportPlan airport, Vector2[][] roads)
    {
        var lamps = new LampMesh();
        foreach (var point in roads.SelectMany(road => Plan.Along(road, 2 * SpacingMetres)))
            lamps.Add(point.AtHeight(LampHeight), Sodium);
        // Blue lamps flank the straight parallel stretch, not the bends or exits. At 0.55 of the
        // width to either side they stand clear of the paving: 15.4 m out where a 28 m taxiway
        // ends at 14 m.
        foreach (var runway in airport.Runways)
            foreach (var along in Spread(SpacingMetres, runway.First.Length - SpacingMetres, 1.5f * SpacingMetres))
                foreach (var side in (float[])[-0.55f, 0.55f])
                    lamps.Add(runway.At(along, runway.TaxiwayOffset + side * runway.TaxiwayWidth).AtHeight(LampHeight), Blue);
        return lamps.ToMesh("Taxiway lamps");
    }

    /// <summary>
    /// Bars leading to the threshold, a crossbar, and a flash that runs along them. Made around the aim point, with x down the runway.
    /// </summary>
    public static Mesh Approach(RunwayEnd end)
    {
        const float BarSpacingMetres = 30, CrossbarMetres = 300;
        var lamps = new LampMesh();
        var length = end.IsLong ? 720 : 420;
        foreach (var before in Spread(BarSpacingMetres, length, BarSpacingMetres))
        {
            // The threshold lies AimDistance behind the origin, and the bars count back from
            // there. Spread interpolates in floats, so the crossbar is matched with a tolerance;
            // it gets 17 lamps over 32 m, the other bars 3 over 4 m.
            var (x, halfWidth) = (-end.AimDistance - before, Math.Abs(before - CrossbarMetres) < 1 ? 16 : 2);
            foreach (var side in Spread(-halfWidth, halfWidth, 2))
                lamps.Add(new(x, -0.7f, side), White, -Vector2.UnitX);
            // The number falls with distance, so the outermost flash fires first: on a 720 m
            // approach at 0.4, and the one at 330 m at about 0.73.
            if (before > CrossbarMetres)
                lamps.Add(new(x, 0, 0), Flash, -Vector2.UnitX, number: 1 - 0.6f * before / length);
        }
        return lamps.ToMesh("Approach lights");
    }

    /// <summary>To the left of the aim point.</summary>
    public static Mesh Papi(RunwayEnd end)
    {
        var lamps = new LampMesh();
        // Place 0 is nearest the runway. It travels as the card's number, which tells the four
        // lamps apart.
        for (var place = 0; place < 4; place++)
            lamps.Add(new(0, 0, end.Width / 2 + 15 + place * PapiSpacingMetres), Color.White, -Vector2.UnitX, place);
        return lamps.ToMesh("PAPI");
    }

    /// <summary>Evenly from one value to the other, both included, about a step apart.</summary>
    static IEnumerable<float> Spread(float from, float to, float step)
    {
        // Rounding the count keeps both ends exact and adjusts the step instead: 2000 m at 60 m
        // gives 33 gaps of 60.6 m. The span must round to at least one gap, because each position
        // is a fraction of the gaps.
        var gaps = (int)MathF.Round((to - from) / step);
        return Enumerable.Range(0, gaps + 1).Select(gap => float.Lerp(from, to, (float)gap / gaps));
    }
}
