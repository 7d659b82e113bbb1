/*
 * Builds the moving controls of one side of a surface and the fairings under it, as parts hung on
 * the wing's panels. Build sends each control to its own method; these place the part's pivot and
 * axes with Hinged and cut its skin from the wing's loft. Fairings come last, because they look up
 * the flaps that BuildTrailing has recorded. Positions around the profile are signed roots of the
 * chord fraction: -1 is the trailing edge above, 0 the leading edge, 1 the trailing edge below.
 */
namespace Ringway.Content.Airframes;

/// <summary>Builds the moving pieces of one side of a surface. Each turns about its local x axis, a rudder about its local y.</summary>
sealed class ControlBuilder(Workshop shop, SurfaceBuilder wing, Surface surface, int side)
{
    const float AllMovingPivot = 0.45f;

    /// <summary>Less would not be seen from the chase view.</summary>
    const float LeastFlapDegrees = 20;

    const float SlatDroopDegrees = 16;

    readonly SurfaceLoft loft = wing.Loft;
    readonly List<(Control Control, Part Part)> flaps = [];

    /// <summary>The fractions of the chord between which a control lies.</summary>
    public static (float Front, float Back) Extent(Surface surface, Control control)
    {
        if (control.Kind == ControlKind.Slat)
            return (0, control.Chord);
        // A control that is neither slat nor trailing lies just ahead of the trailing one at its
        // middle, or ahead of the last quarter of the chord if there is none. A spoiler of 0.12
        // before a flap of 0.3 spans 0.58 to 0.7.
        var behind = control.Trails ? 0 : surface.Controls.FirstOrDefault(other => other.Trails && other.Covers(control.Middle))?.Chord ?? 0.25f;
        return (Math.Max(1 - behind - control.Chord, 0), 1 - behind);
    }

    public void Build()
    {
        foreach (var control in surface.Controls)
            if (control.Trails)
                BuildTrailing(control);
            else if (control.Kind == ControlKind.Spoiler)
                BuildSpoiler(control);
            else
                BuildSlat(control);
        foreach (var along in surface.Fairings)
            BuildFairing(along);
    }

    Part Hinged(Control control, string name, PartRole role, Func<float, Vector3> hinge)
    {
        var line = Vector3.Normalize(hinge(control.To) - hinge(control.From));
        // Takes the part along the hinge out of the forward direction, so that the axes stay at
        // right angles on a swept hinge. The pivot is the middle of the hinge, and a hinge
        // parallel to Z would leave no direction at all.
        var forward = Vector3.Normalize(Vector3.UnitZ - line * line.Z);
        var axes = Angles.Looking(forward, control.Kind == ControlKind.Rudder ? line : Vector3.Cross(forward, line));
        return wing.PanelAt(control.Middle).Add(name, role, side, (hinge(control.From) + hinge(control.To)) / 2, axes);
    }

    string NodeName(string key) => $"[{key}_{(side < 0 ? "LEFT" : "RIGHT")}_X]";

    void BuildTrailing(Control control)
    {
        var front = 1 - control.Chord;
        var (name, role) = control.Kind switch
        {
            ControlKind.Aileron => (NodeName("AILERON"), PartRole.Aileron),
            ControlKind.Elevator => (NodeName("ELEVATOR"), PartRole.Elevator),
            ControlKind.Rudder => ("[RUDDER_X]", PartRole.Rudder),
            _ => (NodeName("FLAPS"), PartRole.Fixed),
        };
        // When the control is the whole chord, the hinge is a line straight across at one Z, 0.45
        // of the chord back at the control's inner end, rather than one that follows the sweep.
        var part = Hinged(control, name, role, along =>
            front > 0 ? loft.Middle(along, front) : loft.Middle(along, 0) with { Z = loft.Middle(control.From, AllMovingPivot).Z });

        var stations = wing.Stations.Between(control.From, control.To);
        // The hinge's position in the profile's root scale: a control of 0.25 starts at 0.75 of
        // the chord, so at 0.866, negative above and positive below.
        var hinge = MathF.Sqrt(front);
        wing.Skin(part, stations, -1, -hinge);
        wing.Skin(part, stations, hinge, 1);
        wing.Rib(part, control.From, hinge, 1, outward: -1);
        wing.Rib(part, control.To, hinge, 1, outward: 1);
        // Rounds off the front, which would show as a gap once the control turns. At full chord
        // the two skins already meet at the leading edge.
        if (front > 0)
            part.Pen(wing.PaintOn(upper: true).Shaded(0.85f)).Patch(Nose, stations, [0, 0.3f, 0.6f, 1], chartUp: (along, _) => along);
        if (control.Kind == ControlKind.Flap)
            MoveAsFlap(control, part);

        Vector3 Nose(float along, float turn)
        {
            Vector3 upper = loft.Point(along, -hinge), lower = loft.Point(along, hinge);
            // Swings from the upper skin to the lower one and bulges forward by 0.7 of the
            // thickness at mid turn: 0.07 m where the control is 0.1 m thick.
            return Vector3.Lerp(upper, lower, (1 - float.CosPi(turn)) / 2)
                + Vector3.UnitZ * (0.7f * Vector3.Distance(upper, lower) * float.SinPi(turn));
        }
    }

    void MoveAsFlap(Control control, Part flap)
    {
        flaps.Add((control, flap));
        // Takes the last flap setting, but at least 20 degrees, so FlapDegrees must not be empty.
        flap.Moving(new Motion(AirframeClip.Flaps) { Turn = new(-Math.Max(shop.Aircraft.Performance.FlapDegrees[^1], LeastFlapDegrees), 0, 0) });
        // Only flaps with fairings also slide back and down. A flap of 0.3 on a chord of 4 m moves
        // 0.36 m aft and 0.084 m down.
        if (surface.Fairings.Length > 0)
            flap.Moving(
                new Motion(AirframeClip.Flaps, 0, 0.6f) { Slide = new Vector3(0, -0.07f, -0.3f) * control.Chord * loft.Chord(control.Middle) });
    }

    void BuildSpoiler(Control control)
    {
        var (front, back) = Extent(surface, control);
        // Ordered from the rear edge to the front one, since both are negative on the upper side:
        // 0.7 and 0.58 of the chord become -0.84 and -0.76.
        float[] rounds = [-MathF.Sqrt(back), -MathF.Sqrt(front)];
        var stations = wing.Stations.Between(control.From, control.To);
        var spoiler = Hinged(control, NodeName("SPOILER"), PartRole.Spoiler, along => loft.Point(along, rounds[1]));
        // Three layers lie over each other: the wing's skin, a dark panel one standoff above it,
        // and the spoiler at two. Equal heights would make them flicker; the dark panel shows once
        // the spoiler rises.
        wing.Skin(spoiler, stations, rounds[0], rounds[1], 2 * shop.Standoff);
        spoiler.Pen(Coat.GearPaint).Reversed.Patch(loft.Point, stations, rounds, 2 * shop.Standoff);
        wing.PanelAt(control.Middle).Pen(side, Coat.Structure).Patch(loft.Point, stations, [rounds[0], rounds[1] - 0.01f], shop.Standoff);
    }

    // The track runs out with the flaps; the slat hangs from a pivot below the wing, so turning it swings it forward too.
    void BuildSlat(Control control)
    {
        var length = control.Chord * loft.Chord(control.Middle);
        var track = Hinged(control, "slat track", PartRole.Fixed, along => loft.Point(along, -MathF.Sqrt(control.Chord)))
            .Moving(new Motion(AirframeClip.Flaps, 0, 0.4f) { Turn = new(SlatDroopDegrees, 0, 0), Slide = new Vector3(0, -0.1f, 0.5f) * length });
        // The slat is a child of the track, so its own turn adds to the track's slide and droop.
        var slat = track.Add("slat", PartRole.Slat, side, track.Pivot.OnSide(side) - Vector3.UnitY * (1.5f * length), track.Axes.OnSide(side));

        var stations = wing.Stations.Between(control.From, control.To);
        var upper = -MathF.Sqrt(control.Chord);
        // Wraps from the slat's rear edge above, round the leading edge, to 0.2 below, which is
        // 0.04 of the chord. The lining sits slightly lower, at 1.2 standoffs.
        wing.Skin(slat, stations, upper, 0.2f, 1.5f * shop.Standoff);
        slat.Pen(Coat.Structure).Reversed.Patch(loft.Point, stations, [upper, -0.2f, 0, 0.2f], 1.2f * shop.Standoff);
    }

    // A canoe under the wing, whose tail droops with the flap above it.
    void BuildFairing(float along)
    {
        // Find gives an empty pair when no flap covers this place. The hinge is then taken at a
        // quarter of the chord from the back, and the tail stays on the wing.
        var (control, flap) = flaps.Find(flap => flap.Control.Covers(along));
        // Capped at 1.15 times the chord at mid span, so a fairing near a broad root doesn't grow
        // out of proportion.
        var chord = Math.Min(loft.Chord(along), 1.15f * loft.Chord((loft.Root + loft.Tip) / 2));
        Vector3 end = loft.Middle(along, 1), under = loft.Point(along, MathF.Sqrt(1 - (control?.Chord ?? 0.25f)));
        float hinge = -under.Z, start = hinge - 0.3f * chord, size = 0.036f * chord;
        // Height of the lower skin where the canoe begins. A start 1.2 m ahead of the trailing
        // edge on a chord of 4 m is at 0.7, so 0.84 in the root scale; the limit of 0 catches a
        // start ahead of the leading edge.
        var startHeight = loft.Point(along, MathF.Sqrt(Math.Max(1 - (-end.Z - start) / loft.Chord(along), 0))).Y;
        var canoe = new BodyLoft(
            [
                [start, startHeight, startHeight, 0],
                [hinge, under.Y - 2.1f * size, under.Y + size / 4, size],
                [0.14f * chord - end.Z, end.Y - 1.2f * size, end.Y - size, size / 10],
            ],
            end.X);

        var coat = shop.Plain(shop.Atlas.ColorOf(surface, Face.Bottom));
        var around = Sampling.Even(-180, 180, 6);
        // The fixed front runs 0.12 of the chord past the hinge and the tail starts at the hinge,
        // so they overlap and no gap opens when the flap droops.
        wing.PanelAt(along).Pen(side, coat).Patch(canoe.Point, [start, float.Lerp(start, hinge, 0.3f), hinge, hinge + 0.12f * chord], around);
        (flap ?? wing.PanelAt(along)).Pen(side, coat).Patch(canoe.Point, Sampling.Even(hinge, canoe.Back, 3), around);
    }
}
