/*
 * Turns a bridge's points into spans and builds each from its kind and the towers at its ends.
 * Build adds the solid members, with piers under a span that IsCarried rejects and chords or stays
 * along one that it accepts. BuildLattice fills the gaps between those members with flat sheets in
 * a mesh of its own. Both take their curves from Chord and UpperArch and cut them into the same
 * number of pieces, so the sheets meet the beams; a change to one must be made in the other.
 */
using Ringway.Content.Cities;

namespace Ringway.Content.Skylines;

/// <summary>A bridge set on its city's ground: solid members for the building shader, and sheets of lattice between them.</summary>
sealed class Bridge
{
    const float PierSpacingMetres = 90;
    const float SpringingMetres = 8;

    /// <summary>A deck deeper than this is an open truss.</summary>
    const float DeepestGirderMetres = 6;

    static readonly Color Asphalt = Color.Hex("#5a5a5c");
    static readonly Color Concrete = Color.Hex("#b5b1a6");

    readonly BridgeDefinition definition;
    readonly Span[] spans;

    public Bridge(BridgeDefinition definition, CityGround ground)
    {
        Vector3 Deck(BridgePoint point)
        {
            var at = ground.City.ToLocal(point.At);
            // Ground higher than the given deck lifts it, so no point of a bridge is buried.
            return at.AtHeight(Math.Max(point.Deck, ground.HeightAt(at)));
        }

        this.definition = definition;
        // Four points make three spans. Neighbouring spans get equal positions for the point they
        // share, which Build relies on to find the next span.
        spans = [.. definition.Points.Zip(definition.Points.Skip(1), (from, to) => new Span(Deck(from), Deck(to), from.Tower, to.Tower))];
    }

    public string Name => definition.Name;

    float HalfWidth => definition.Width / 2;

    /// <summary>
    /// One obstacle for each span, 5 m wider on either side than the deck. A carried span counts as
    /// high as its taller tower over its whole length, any other as high as its higher end.
    /// </summary>
    public IEnumerable<Obstacle> Obstacles() => spans.Select(span => new Obstacle(
        Name, span.From.OnMap(), span.To.OnMap(), HalfWidth + 5,
        IsCarried(span) ? Math.Max(span.FromTower ?? 0, span.ToTower ?? 0) : Math.Max(span.From.Y, span.To.Y)));

    public void Build(Construction site)
    {
        foreach (var span in spans)
        {
            // Piers and towers leave their own pose behind, while the deck and chords are given in
            // city coordinates.
            site.Mesh.Transform = Matrix4x4.Identity;
            Deck(site, span);
            if (IsCarried(span))
                Chords(site, span);
            else
                Piers(site, span);

            // Only the tower at the far end is built here, so one shared by two spans is not built
            // twice.
            if (span.ToTower is not { } top)
                continue;
            // An arch's pylons stand square to the arch, not to the road that leads up to it.
            site.Mesh.Transform = Construction.Pose(
                span.To with { Y = 0 },
                (spans.FirstOrDefault(next => next.From == span.To && next.ToTower is not null) ?? span).Heading);
            site.Paint(Finish.Floodlit, definition.TowerColor ?? definition.Color);
            if (definition.Kind == BridgeKind.Arch)
                BridgeTowers.Pylons(site, HalfWidth, span.To.Y, top);
            else
                BridgeTowers.Build(site, definition.Towers, HalfWidth, span.To.Y, top);
        }
    }

    public void BuildLattice(MeshBuilder mesh)
    {
        foreach (var span in spans)
            foreach (var edge in Edges(span))
            {
                // A single straight piece will do, as deck and underside are both straight. The
                // panels are as long as the truss is deep, which makes them about square.
                if (definition.Depth > DeepestGirderMetres)
                    Sheet(mesh, span, edge, 1, share => span.DeckAt(share) - definition.Depth, span.DeckAt, truss: true, definition.Depth);
                if (!IsCarried(span) || definition.Kind == BridgeKind.Stayed)
                    continue;
                Sheet(
                    mesh, span, edge, span.Pieces, span.DeckAt, share => Chord(span, share),
                    truss: definition.Kind == BridgeKind.Cantilever, definition.Kind == BridgeKind.Suspension ? 11 : 16);
                // A twentieth of the length for each panel gives 20 panels on an arch of any size.
                if (definition.Kind == BridgeKind.Arch)
                    Sheet(mesh, span, edge, span.Pieces, share => Chord(span, share), share => UpperArch(span, share), truss: true, span.Length / 20);
            }
    }

    /// <summary>
    /// Runs from 0 at both ends to 1 in the middle; a quarter of the way along it is 0.75.
    /// </summary>
    static float Parabola(float share) => 4 * share * (1 - share);

    /// <summary>
    /// Starts 14 m above the deck and peaks at the height of the first tower. It needs that tower,
    /// so call it only for an arch that IsCarried accepts.
    /// </summary>
    static float UpperArch(Span span, float share) => float.Lerp(span.DeckAt(share) + 14, span.FromTower!.Value, Parabola(share));

    bool IsCarried(Span span) => definition.Kind switch
    {
        BridgeKind.Girder => false,
        BridgeKind.Arch => span is { FromTower: not null, ToTower: not null },
        _ => (span.FromTower ?? span.ToTower) is not null,
    };

    Vector3[] Edges(Span span) => [span.Right * HalfWidth, span.Right * -HalfWidth];

    /// <summary>The height of the cable, of a cantilever's upper edge, or of an arch's lower one.</summary>
    float Chord(Span span, float share)
    {
        // The lower edge peaks at 87% of the tower's height, so the arch is deepest in its middle
        // where the tower is tall enough.
        if (definition.Kind == BridgeKind.Arch)
            return float.Lerp(SpringingMetres, span.FromTower!.Value * 0.87f, Parabola(share));

        var lowest = definition.Kind == BridgeKind.Cantilever ? 14 : 4;
        var (from, to) = (span.FromTower ?? span.From.Y + lowest, span.ToTower ?? span.To.Y + lowest);
        // Between two towers the sag brings the middle down to the lowest clearance: towers of 230
        // m over a level deck at 70 m sag 156 m, to 74 m. With one tower the far end is already
        // down at the deck, so a quarter of the sag is enough.
        var sag = ((from + to) / 2 - span.DeckAt(0.5f) - lowest) * (span is { FromTower: not null, ToTower: not null } ? 1 : 0.25f);
        return float.Lerp(from, to, share) - sag * Parabola(share);
    }

    void Deck(Construction site, Span span)
    {
        var slab = definition.Depth > DeepestGirderMetres ? 2.5f : definition.Depth;
        // Beam centres its section on the line, so half a slab down puts the top at deck height.
        var (down, side) = (Vector3.UnitY * -slab / 2, span.Right * (HalfWidth - 2));
        site.Paint(Finish.Floodlit, definition.Color).Beam(span.From + down, span.To + down, definition.Width, slab);
        if (definition.Depth > DeepestGirderMetres)
            site.Beam(span.From - Vector3.UnitY * definition.Depth, span.To - Vector3.UnitY * definition.Depth, definition.Width, 1.5f);
        // The road lies a third of a metre above the slab, as two surfaces at one height would
        // flicker.
        site.Paint(Finish.Road, Asphalt).Strip(span.From + Vector3.UnitY / 3, span.To + Vector3.UnitY / 3, side, -side);
    }

    void Piers(Construction site, Span span)
    {
        // Rounding up keeps the gaps to 90 m or less: 200 m gives three gaps and four piers, one
        // at each end included.
        var count = (int)MathF.Ceiling(span.Length / PierSpacingMetres);
        site.Paint(Finish.Plain, Concrete);
        for (var pier = 0; pier <= count; pier++)
        {
            var share = (float)pier / count;
            site.Mesh.Transform = Construction.Pose(span.At(share, 0), span.Heading);
            // Starting at 0 makes Loft add a foundation, and the deck hides the open top. Where
            // the underside is not above the sea there is no pier.
            if (span.DeckAt(share) - definition.Depth is var top and > 0)
                site.Loft(Footprint.Box, Level.Upright(0, top, new(definition.Width * 0.7f, 3 + top / 15)), open: true);
        }
    }

    void Chords(Construction site, Span span)
    {
        var hung = definition.Kind is BridgeKind.Suspension or BridgeKind.Stayed;
        site.Paint(hung ? Finish.Cable : Finish.Floodlit, definition.Color);
        foreach (var edge in Edges(span))
            if (definition.Kind == BridgeKind.Stayed)
                Stays(site, span, edge);
            else
                Curve(site, span, edge, share => Chord(span, share), hung ? 0.6f + span.Length / 1000 : 3.5f);
        if (definition.Kind != BridgeKind.Arch)
            return;

        foreach (var edge in Edges(span))
            Curve(site, span, edge, share => UpperArch(span, share), 3);
        for (var piece = 0; piece < span.Pieces; piece++)
        {
            var share = (float)piece / span.Pieces;
            var next = (piece + 1f) / span.Pieces;
            // Each brace starts on the edge where the last one ended, so together they zigzag
            // between the two upper arches.
            var edge = Edges(span)[piece % 2];
            site.Beam(span.At(share, UpperArch(span, share)) + edge, span.At(next, UpperArch(span, next)) - edge, 2);
        }
    }

    static void Curve(Construction site, Span span, Vector3 edge, Func<float, float> height, float thickness)
    {
        Vector3 Point(float piece) => span.At(piece / span.Pieces, height(piece / span.Pieces)) + edge;
        for (var piece = 0; piece < span.Pieces; piece++)
            site.Beam(Point(piece), Point(piece + 1), thickness);
    }

    static void Stays(Construction site, Span span, Vector3 edge)
    {
        const int Count = 4;
        // Two fans of 0.48 stop just short of each other in the middle; a lone one covers nearly
        // the whole span.
        var reach = span is { FromTower: not null, ToTower: not null } ? 0.48f : 0.96f;
        foreach (var (end, top) in (ReadOnlySpan<(float, float?)>)[(0, span.FromTower), (1, span.ToTower)])
            for (var stay = 1; stay <= Count && top is not null; stay++)
            {
                // The second stay of two towers lands at 0.24 from the near end, and at 0.76 from
                // the far one.
                var share = Math.Abs(end - reach * stay / Count);
                // The longest stay is fixed highest, 4 m below the top, and the shortest 16 m
                // below, so the stays of a fan do not cross.
                site.Beam(span.At(end, top.Value - 4 * (1 + Count - stay)), span.At(share, span.DeckAt(share)) + edge, 0.4f);
            }
    }

    void Sheet(
        MeshBuilder mesh, Span span, Vector3 edge, int pieces, Func<float, float> lower, Func<float, float> upper, bool truss,
        float panelMetres)
    {
        // Alpha tells truss from plain hangers here, whereas Construction keeps the finish in it,
        // so the sheets cannot go into the mesh that Build fills.
        mesh.Color = definition.Color with { A = truss ? 1 : 0 };
        // A whole number of panels ends the pattern cleanly: 500 m at 11 m gives 45.
        var panels = MathF.Round(span.Length / panelMetres);
        mesh.Grid(pieces, 1,
            (piece, row) => span.At((float)piece / pieces, (row == 0 ? lower : upper)((float)piece / pieces)) + edge,
            (piece, row) => new(panels * piece / pieces, row));
    }

    /// <summary>The deck between two points, with the heights of the towers at its ends. A share runs from 0 to 1 along it.</summary>
    sealed record Span(Vector3 From, Vector3 To, float? FromTower, float? ToTower)
    {
        public float Length => Vector3.Distance(From, To);
        public float Heading => Angles.Bearing(To - From);
        public Vector3 Right => Plan.Direction(Heading + 90).AtHeight(0);

        /// <summary>How many straight pieces make its curves.</summary>
        public int Pieces => FromTower is null || ToTower is null ? 4 : 14;

        public float DeckAt(float share) => float.Lerp(From.Y, To.Y, share);

        /// <summary>
        /// The height replaces the deck's own, so curves pass any height above the sea.
        /// </summary>
        public Vector3 At(float share, float height) => Vector3.Lerp(From, To, share) with { Y = height };
    }
}
