/*
 * Skins one side of a lifting surface as a chain of panels. The constructor fixes a grid of
 * stations and ways round the airfoil with a line at each control edge and hinge. Build then adds
 * the joints, skins the stretches between breaks, and lastly hands itself to ControlBuilder, which
 * needs the finished panels. PanelAt decides which part carries a place, so joints must come
 * before anything drawn outboard of them.
 */
namespace Ringway.Content.Airframes;

/// <summary>Skins one side of a wing, tailplane or fin, leaving room for its controls, and joints it where it bends or folds.</summary>
sealed class SurfaceBuilder
{
    const float FlexDegrees = 4;
    const float BrightEdge = 0.2f;

    /// <summary>
    /// Ways round the airfoil are square roots of the chord share, which crowds them at the leading
    /// edge: 0 is that edge, 1 the trailing edge, negative the upper side and positive the lower.
    /// </summary>
    static readonly float[] AirfoilRounds = [0, 0.08f, BrightEdge, 0.37f, 0.56f, 0.74f, 1];

    readonly Workshop shop;
    readonly Surface surface;
    readonly int side;
    readonly float[] rounds;
    readonly List<(float From, Part Part)> panels;

    SurfaceBuilder(Workshop shop, Surface surface, int side)
    {
        this.shop = shop;
        this.surface = surface;
        this.side = side;
        Loft = new(surface);
        // The hull starts at the lowest possible value, so PanelAt finds a part for any place.
        panels = [(float.MinValue, shop.Hull)];

        // Every stretch of the skin has a vertex at every hinge, or cracks would open between them.
        float[] half =
        [
            .. AirfoilRounds.Concat(surface.Controls.Where(control => control.Trails).Select(control => MathF.Sqrt(1 - control.Chord)))
                .Distinct().Order(),
        ];
        // Mirrors the lower half to the upper without repeating 0. A control with a quarter of the
        // chord adds a line at 0.866 on both sides.
        rounds = [.. half.Skip(1).Reverse().Select(round => -round), .. half];
        Stations = Loft.Stations(shop.Tolerance, shop.LongestFacet, Breaks);
    }

    public SurfaceLoft Loft { get; }
    public float[] Stations { get; }

    IEnumerable<float> Breaks =>
        surface.Controls.Where(control => control.Trails).SelectMany(control => new[] { control.From, control.To }).Concat(surface.Joints);

    public static void Build(Workshop shop, Surface surface)
    {
        foreach (var side in DrawingSpace.Sides(new SurfaceLoft(surface).IsCentral))
            new SurfaceBuilder(shop, surface, side).Build();
    }

    /// <summary>The part that carries this place of the span.</summary>
    public Part PanelAt(float along) => panels.FindLast(panel => panel.From <= along).Part;

    /// <summary>Draws the painted skin between two ways round the airfoil.</summary>
    public void Skin(Part part, float[] stations, float from, float to, float lift = 0)
    {
        // Splits the skin into upper paint, bare leading edge and lower paint. With no bright edge
        // the middle band is empty, and Draw skips it.
        var bright = surface.BrightEdge ? BrightEdge : 0;
        Draw(from, Math.Min(to, -bright), PaintOn(upper: true));
        Draw(Math.Max(from, -bright), Math.Min(to, bright), Coat.Aluminium);
        Draw(Math.Max(from, bright), to, PaintOn(upper: false));

        void Draw(float start, float end, Coat coat)
        {
            if (end > start)
                part.Pen(side, coat).Patch(Loft.Point, stations, rounds.Between(start, end), lift, (along, _) => along);
        }
    }

    /// <summary>Closes a cut through the airfoil, between two ways round its lower half.</summary>
    public void Rib(Part part, float along, float from, float to, int outward)
    {
        var lower = rounds.Between(from, to);
        part.Pen(side, Coat.Structure).Plate(
            Loft.Outward(along) * outward,
            [.. lower.Reverse().Select(round => -round).Concat(lower).Select(round => Loft.Point(along, round))]);
    }

    public Coat PaintOn(bool upper) =>
        shop.Atlas.CoatOf(surface, Loft.IsUpright ? Face.Side : upper ? Face.Top : Face.Bottom, fromBehind: upper == side < 0);

    void Build()
    {
        // The bend is shared out: two joints turn 2 degrees each, and the outer one, hanging on
        // the inner, adds up to 4.
        foreach (var along in surface.Flex)
            Joint(along, Loft.Middle(along, 0.4f), new(AirframeClip.Wing) { Turn = new(0, 0, FlexDegrees / surface.Flex.Length) });
        if (surface.FeatureJoint is { } joint)
        {
            // Both ribs sit at the same place but on different parts: the first is drawn before
            // Joint and closes the inner panel, the second finds the new outer panel. Swapping the
            // calls would put both on one part.
            Rib(PanelAt(joint.At), joint.At, 0, 1, outward: 1);
            Joint(joint.At, Loft.Point(joint.At, -MathF.Sqrt(joint.Chord)), new(AirframeClip.Extra) { Turn = joint.Turn });
            Rib(PanelAt(joint.At), joint.At, 0, 1, outward: -1);
        }

        float[] ends = [.. Breaks.Distinct().Order()];
        ends = ends.Between(Loft.Root, Loft.Tip);
        for (var i = 1; i < ends.Length; i++)
            BuildStretch(ends[i - 1], ends[i]);
        // A control with the full chord leaves no fixed root to close.
        if (!surface.Controls.Any(control => control.Chord == 1))
            Rib(PanelAt(Loft.Root), Loft.Root, 0, 1, outward: -1);

        new ControlBuilder(shop, this, surface, side).Build();
        if (ReferenceEquals(surface, shop.Shape.Surfaces[0]))
            shop.WingTips[side] = PanelAt(Loft.Tip);
    }

    /// <summary>
    /// The new panel hangs on the one that carried this place and is appended, and PanelAt takes
    /// the last match, so joints must be added from the root outward.
    /// </summary>
    void Joint(float along, Vector3 pivot, Motion motion) =>
        panels.Add((along, PanelAt(along).Add("outer " + surface.Name, PartRole.Fixed, side, pivot).Moving(motion)));

    void BuildStretch(float from, float to)
    {
        // The middle is tested because the ends lie on borders shared with the neighbours.
        var part = PanelAt((from + to) / 2);
        var stations = Stations.Between(from, to);
        var control = surface.Controls.FirstOrDefault(control => control.Trails && control.Covers((from + to) / 2));
        // No control gives 1 and a full skin; a chord of 0.3 stops it at 0.837; a chord of 1 gives
        // 0 and leaves nothing to skin.
        var hinge = MathF.Sqrt(1 - (control?.Chord ?? 0));
        Skin(part, stations, -hinge, hinge);
        if (control is null || hinge == 0)
            return;

        // A wall along the hinge line, from lower to upper skin, closes the back of the fixed
        // part.
        part.Pen(side, Coat.Structure).Patch((along, t) => Vector3.Lerp(Loft.Point(along, hinge), Loft.Point(along, -hinge), t), stations, [0, 1]);
        // Looks just past the end. If another control begins there, the gap runs on and needs no
        // rib; otherwise the rib closes the neighbour's side, facing into the gap.
        if (!IsCutAway(from - 0.005f))
            Rib(part, from, hinge, 1, outward: 1);
        if (!IsCutAway(to + 0.005f))
            Rib(part, to, hinge, 1, outward: -1);
    }

    bool IsCutAway(float along) => along < Loft.Root || surface.Controls.Any(control => control.Trails && control.Covers(along));
}
