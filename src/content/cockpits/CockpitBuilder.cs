/*
 * Builds the cabin in a fixed order: the cabin style picks a furnishing routine and a seat offset,
 * a node is placed and tilted at the pilot's seat, and a Cabin on that node gathers the panels and
 * parts. Finishing it creates the meshes, and the gauge placeholders go back to the caller with
 * the node.
 */
using Ringway.Content.Airframes;

namespace Ringway.Content.Cockpits;

/// <summary>The detailed cabin, and the placeholders in it that the assembly step replaces with gauges.</summary>
public sealed record Cockpit(SceneObject Cabine, IReadOnlyList<SceneObject> GaugePlaceholders);

/// <summary>Builds the cabin that the cockpit view shows, round the pilot's eye.</summary>
public static class CockpitBuilder
{
    public static Cockpit Build(SceneObject aircraft, Airframe airframe)
    {
        var definition = airframe.Definition;
        (float SeatOffset, Action<Cabin> Furnish) style = definition.Cabin switch
        {
            CabinStyle.Light => (LightCabin.SeatOffset, LightCabin.Furnish),
            CabinStyle.Flightdeck => (FlightDeck.SeatOffset, FlightDeck.Furnish),
            CabinStyle.Bubble => (0, FighterCockpit.Furnish),
            CabinStyle.Framed => (0, VintageCockpits.FurnishFramed),
            _ => (0, VintageCockpits.FurnishOpen),
        };
        var seat = PilotSeat.In(airframe);
        // The origin shifts sideways by SeatOffset and the Eye given to the Cabin takes the same
        // shift back, so the two must change together.
        var cabine = aircraft.AddChild("cabine", airframe.Model.LocalPosition + seat.Eye + Vector3.UnitX * style.SeatOffset);
        cabine.LocalEulerAngles = new(seat.Dip, 0, 0);
        cabine.Layer = GameLayers.Cockpit;
        var cabin = new Cabin(cabine, aircraft)
        {
            Engines = definition.Engines.Count,
            GearRetracts = definition.Gear.Retracts,
            HasSideSticks = definition.Cockpit == CockpitKind.SideStick,
            Eye = -Vector3.UnitX * style.SeatOffset,
        };
        style.Furnish(cabin);
        // Finish turns what Furnish gathered into meshes and adds the MeshRenderer that the next
        // line requires.
        cabin.Finish();
        aircraft.Add(new CabinWarmUp { Cabin = cabine.Require<MeshRenderer>() });
        return new(cabine, cabin.Placeholders);
    }
}
