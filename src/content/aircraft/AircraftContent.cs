/*
 * Registers a resolver for the aircraft folder: a key the fleet has becomes a template that runs
 * the assembly on its root, and another key gives null.
 */
using Ringway.Content.Airframes;

namespace Ringway.Content.Aircraft;

/// <summary>Offers a flyable aircraft for every definition file.</summary>
public static class AircraftContent
{
    public static void Register(Resources resources)
    {
        var fleet = new Fleet(resources);
        resources.RegisterFolder(ResourcePaths.Aircraft(""), key => fleet.Has(key) ? TemplateOf(fleet.Get(key)) : null);
    }

    public static Template TemplateOf(AircraftDefinition aircraft) => new(aircraft.Key, root => AircraftAssembly.Build(aircraft, root));
}
