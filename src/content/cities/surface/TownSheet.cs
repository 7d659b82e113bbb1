/*
 * Paints one kind of town twice, by day and by night, and joins the two pictures into colour and
 * glow. Paint gives each pass its own canvas and its own TownSheet, seeded by the land use; Day
 * and Night then walk the same Lots, which keeps lamps and streets aligned. The drawing helpers
 * share one Random and one SKPaint, so the order of calls decides the picture, and an instance
 * must stay on one thread.
 */
using SkiaSharp;

namespace Ringway.Content.Cities;

/// <summary>
/// Paints a square of blocks on the <see cref="StreetGrid"/> as seen from above, in metres. Its alpha is the glow at night, in linear light.
/// </summary>
sealed class TownSheet(SKCanvas canvas, LandscapeDefinition landscape, int seed) : IDisposable
{
    /// <summary>
    /// The order sets the layers in DetailSheets. GroundMaps.Streets finds a layer by subtracting
    /// Suburb from the land use, so this list must follow the enum's order.
    /// </summary>
    public static readonly LandUse[] Kinds = [LandUse.Suburb, LandUse.Urban, LandUse.Downtown, LandUse.Industrial];

    const float Metres = 960;
    const float KerbMetres = 2.5f;
    const float LampSpacingMetres = 40;

    static readonly Color Asphalt = Color.Hex("#4a4a4d");
    static readonly Color Paving = Color.Hex("#8d8a84");
    static readonly Color Shadow = Color.Hex("#10141c78");
    static readonly Color[] FlatRoofs = [.. new[] { "#77757a", "#9c9a96", "#5a5a5f", "#b4b1aa", "#857c74" }.Select(Color.Hex)];
    static readonly Color[] Sheds = [.. new[] { "#c2c3c0", "#9fa5a8", "#7c8b98", "#aaa395", "#8a6a5c" }.Select(Color.Hex)];
    static readonly Color[] Paints = [.. new[] { "#d8d8d8", "#23252a", "#9c3028", "#2f5486", "#a9adb2", "#c9922c" }.Select(Color.Hex)];

    /// <summary>
    /// Adding, removing or reordering a draw changes everything painted after it. Night starts from
    /// the same seed but draws other numbers, so its lights follow the lots and not the roofs.
    /// </summary>
    readonly Random random = new(seed);
    readonly SKPaint paint = Art.Fill(Color.Black);

    public static Color32[] Paint(LandUse use, LandscapeDefinition landscape)
    {
        var (day, night) = (Draw(sheet => sheet.Day(use)), Draw(sheet => sheet.Night(use)));
        // Night is painted in greys, so red stands for all three channels. Squaring turns it into
        // roughly linear light: 255 stays 255, while 128 becomes 64.
        for (var i = 0; i < day.Length; i++)
            day[i] = day[i] with { A = (byte)(night[i].R * night[i].R / 255) };
        return day;

        Color32[] Draw(Action<TownSheet> draw) => Art.Pixels(DetailSheets.Size, DetailSheets.Size, canvas =>
        {
            canvas.Scale(DetailSheets.Size / Metres);
            using var sheet = new TownSheet(canvas, landscape, (int)use);
            draw(sheet);
        });
    }

    public void Dispose() => paint.Dispose();

    /// <summary>
    /// Only whole pitches are counted, so 960 metres must hold a whole number of them both ways, or
    /// a strip of bare street is left at the far edges. The half street before the first lot is
    /// completed by the neighbouring repeat.
    /// </summary>
    static IEnumerable<SKRect> Lots() =>
        from column in Enumerable.Range(0, (int)(Metres / StreetGrid.Pitch.X))
        from row in Enumerable.Range(0, (int)(Metres / StreetGrid.Pitch.Y))
        let corner = new Vector2(column, row) * StreetGrid.Pitch + new Vector2(StreetGrid.StreetWidth / 2)
        select SKRect.Create(corner.X, corner.Y, StreetGrid.LotSize.X, StreetGrid.LotSize.Y);

    void Day(LandUse use)
    {
        canvas.Clear(Asphalt.ToSkia());
        foreach (var lot in Lots())
        {
            Fill(SKRect.Inflate(lot, KerbMetres, KerbMetres), Paving);
            // Parked cars: the random x only picks the side of the lot, and the car then stands in
            // the street just beyond the paving. The area is 6 metres shorter at both ends, which
            // keeps cars out of the crossings.
            Scatter(
                use == LandUse.Suburb ? 4 : 14,
                SKRect.Inflate(lot, 4, -6),
                (x, y) => Fill(SKRect.Create(x < lot.MidX ? lot.Left - 5 : lot.Right + 3, y, 2, 4.5f), Pick(Paints)));
            if (Chance(use == LandUse.Downtown ? 0.02f : 0.04f))
                Green(lot);
            else if (use == LandUse.Industrial)
                Works(lot);
            else if (use == LandUse.Suburb)
                Houses(lot);
            else
                Terraces(lot, use == LandUse.Downtown);
        }
    }

    void Night(LandUse use)
    {
        var brightness = use switch { LandUse.Suburb => 0.55f, LandUse.Downtown => 1, _ => 0.8f };
        canvas.Clear(Color.White.Shaded(0.3f * brightness).ToSkia());
        foreach (var lot in Lots())
        {
            Fill(lot, Color.White.Shaded(0.07f * brightness));
            Scatter((int)(26 * brightness), lot, (x, y) => Disc(x, y, Between(0.8f, 2), Color.White with { A = Between(0.3f, 1) }));
            // The spacing is stretched so that lamps fall on both ends of the lot: a height of 150
            // gives 4 gaps of 37.5 metres. The extra metre in the test keeps rounding from losing
            // the last lamp.
            for (var y = lot.Top; y < lot.Bottom + 1; y += lot.Height / MathF.Round(lot.Height / LampSpacingMetres))
                Lamp(Chance(0.5f) ? lot.Left - 4 : lot.Right + 4, y, brightness * Between(0.6f, 1));
        }
    }

    void Lamp(float x, float y, float brightness)
    {
        // Six faint discs overlap, so the glow builds up towards the middle, to about half white
        // at full brightness.
        for (var radius = 13; radius > 2; radius -= 2)
            Disc(x, y, radius, Color.White with { A = 0.11f * brightness });
        Disc(x, y, 1.5f, Color.White);
    }

    void Green(SKRect lot)
    {
        Fill(lot, landscape.Grass.Shaded(Between(0.95f, 1.15f)));
        Disc(lot.MidX, lot.Top + Between(30, 110), 13, landscape.Dry.Shaded(1.15f));
        Scatter(45, lot, Tree);
    }

    void Houses(SKRect lot)
    {
        const float Frontage = 24;
        foreach (var west in (ReadOnlySpan<bool>)[true, false])
        {
            for (var y = lot.Top; y < lot.Bottom - 1; y += Frontage)
            {
                var garden = SKRect.Create(west ? lot.Left : lot.MidX, y, lot.Width / 2, Frontage);
                Fill(garden, Color.Lerp(landscape.Grass, landscape.Dry, Between(-0.3f, 0.7f)).Shaded(Between(0.8f, 1.05f)));
                Fill(SKRect.Create(west ? lot.Left : lot.Right - 12, y + 1, 12, 3), Paving);
                // An empty rectangle at the house's centre is inflated into a roof of 11 by 15
                // metres.
                Gabled(SKRect.Inflate(
                    SKRect.Create(west ? lot.Left + StreetGrid.HouseSetback : lot.Right - StreetGrid.HouseSetback, garden.MidY, 0, 0),
                    5.5f,
                    7.5f));
                if (Chance(0.1f))
                    Fill(SKRect.Create(lot.MidX + (west ? -9 : 5), y + 5, 4, 7), Color.Hex("#4fa9c4"));
            }
        }
        // Leafiness is drawn once for the lot, so some blocks are greener than others. The 23
        // metres taken off each side keep the trees behind the houses.
        var leafiness = Between(0.4f, 1.3f) * (0.5f + landscape.Wooded);
        Scatter((int)(40 * leafiness), SKRect.Inflate(lot, -23, -5), Tree);
    }

    void Terraces(SKRect lot, bool downtown)
    {
        Fill(lot, downtown ? Asphalt : Color.Lerp(landscape.Forest, Asphalt, 0.45f));
        foreach (var west in (ReadOnlySpan<bool>)[true, false])
        {
            for (float y = lot.Top, frontage; y < lot.Bottom - 4; y += frontage)
            {
                // The last building is cut to what remains, so the row ends with the lot; a rest
                // under 4 metres stays bare.
                frontage = Math.Min(downtown ? Between(18, 50) : Between(8, 26), lot.Bottom - y);
                var depth = downtown ? Between(27, 31) : Between(16, 28);
                Flat(
                    SKRect.Create(west ? lot.Left : lot.Right - depth, y, depth, frontage - 0.8f),
                    Pick(downtown || Chance(0.45f) ? FlatRoofs : landscape.Roofs));
            }
        }
        Scatter(downtown ? 0 : 8, SKRect.Inflate(lot, -28, -4), Tree);
    }

    void Works(SKRect lot)
    {
        Fill(lot, Paving.Shaded(Between(0.65f, 1)));
        var shed = new SKRect(lot.Left + 3, lot.Top + 3, lot.Right - Between(3, 16), lot.Top + Between(45, 120));
        Flat(shed, Pick(Sheds));
        // Rows of vehicles or goods fill the yard below the shed. They are up to 12 metres deep,
        // hence the stop 12 metres before the lot's end and the pitch of 17, which leaves a lane
        // of 5. Nearly half the bays stay empty.
        for (var y = shed.Bottom + 7; y < lot.Bottom - 12; y += 17)
            for (var x = lot.Left + 4; x < lot.Right - 5; x += 3.4f)
                if (Chance(0.55f))
                    Fill(SKRect.Create(x, y, 2.6f, shed.Height < 75 ? 12 : 5), Pick(Paints));
    }

    void Gabled(SKRect roof)
    {
        var color = Pick(landscape.Roofs).Shaded(Between(0.9f, 1.15f));
        Fill(SKRect.Inflate(roof, 1.2f, 1.2f), Shadow);
        Fill(roof, color);
        Fill(Chance(0.5f) ? roof with { Left = roof.MidX } : roof with { Top = roof.MidY }, color.Shaded(0.78f));
    }

    void Flat(SKRect roof, Color color)
    {
        color = color.Shaded(Between(0.88f, 1.1f));
        Fill(SKRect.Inflate(roof, 1.2f, 1.2f), Shadow);
        // The lighter coat shows only as a rim one metre wide, once the next fill covers the rest.
        Fill(roof, color.Shaded(1.12f));
        Fill(SKRect.Inflate(roof, -1, -1), color);
        // One piece of clutter for each 300 square metres: 20 by 40 metres gets 2. A terrace under
        // 8 metres wide would turn the shrunken area inside out, but at 31 metres deep at most it
        // gets none.
        Scatter(
            (int)(roof.Width * roof.Height / 300),
            SKRect.Inflate(roof, -4, -4),
            (x, y) => Fill(SKRect.Create(x - 1.5f, y - 1.5f, 3, Between(2, 4)), color.Shaded(Between(0.55f, 1.3f))));
    }

    void Tree(float x, float y)
    {
        var (radius, color) = (Between(3, 5.5f), Color.Lerp(landscape.Forest, landscape.Grass, Between(0, 0.4f)));
        Disc(x, y, radius + 1, Shadow);
        Disc(x, y, radius, color);
        // The highlight is shifted the same way as in DetailSheets.PaintCrowns, so both kinds of
        // tree seem lit from one side.
        Disc(x - 0.5f, y + 0.5f, radius * 0.55f, color.Shaded(1.25f));
    }

    /// <summary>
    /// Only the centres stay within the area; what is drawn may reach past it. A count of zero
    /// draws nothing.
    /// </summary>
    void Scatter(int count, SKRect area, Action<float, float> draw)
    {
        for (var i = 0; i < count; i++)
            draw(Between(area.Left, area.Right), Between(area.Top, area.Bottom));
    }

    void Fill(SKRect area, Color color)
    {
        paint.Color = color.ToSkia();
        canvas.DrawRect(area, paint);
    }

    void Disc(float x, float y, float radius, Color color)
    {
        paint.Color = color.ToSkia();
        canvas.DrawCircle(x, y, radius, paint);
    }

    float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    bool Chance(float share) => random.NextSingle() < share;

    Color Pick(Color[] colors) => colors[random.Next(colors.Length)];
}
