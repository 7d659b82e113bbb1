using Ringway.Content.Airframes;
using Ringway.Content.Cockpits;

namespace Ringway.Content.Aircraft;

/// <summary>Puts a whole aircraft together from its definition: model, cockpit, cameras, flight model and systems.</summary>
static class AircraftAssembly
{
    /// <summary>The shadow and the crash box are sized by this share of the aircraft's size.</summary>
    const float AxisShare = 0.45f;

    const float KeelMetres = 0.4f;

    public static void Build(AircraftDefinition aircraft, SceneObject root)
    {
        root.Layer = GameLayers.Aircraft;
        var airframe = AirframeBuilder.Build(aircraft, root);
        var tuning = new FlightTuning(aircraft.Performance, airframe.Measures, Temperament.Of(aircraft.Class));
        var stance = new Stance(aircraft, airframe.Measures, tuning);
        AddEffects(airframe);
        PlaceModel(airframe, stance);
        AddHull(root, airframe, stance);
        var cockpit = CockpitBuilder.Build(root, airframe);
        var cameras = CameraRig.Build(root, airframe, cockpit.Cabine);

        // Components step in the order they are added: controls first, then the wheels, then what reads both.
        root.Add(new RigidBody { Mass = tuning.Mass, InertiaTensor = tuning.Inertia, CenterOfMass = stance.Centre });
        var info = root.Add(Describe(airframe));
        Undercarriage.MarkTyres(info, airframe);
        root.Add(new KxInputsManager { occupied = true, player = true });
        root.Add(AircraftSystems.Hub(airframe));
        var wheels = root.Add(Undercarriage.Build(root, stance, tuning));
        root.Add(FlightModel.Build(root, stance, tuning, wheels));
        var engines = FlightModel.BuildEngines(root, EnginePlaces(root, airframe, stance), tuning);
        root.Add(new KxEnginesManager { engines = engines, cameras = cameras.Node });
        airframe.Debris.Add<KxDestroyAircraft>();

        var sounds = new AircraftSounds(root);
        var animator = new LiftingSurfaces(root, stance.Centre, tuning).Build(withSlats: aircraft.Features.Contains(AircraftFeature.KxME109));
        AircraftSystems.Add(root, airframe, animator, sounds);

        var creator = root.Add(Creator(airframe, cockpit, info.aircraftSize));
        sounds.AddEngines(creator, engines, aircraft.Sound);
        sounds.AddAmbience(creator, withPassengers: aircraft.CabinViews);
        creator.install();
        sounds.AddOtherEngineClips();
    }

    /// <summary>
    /// Under each fan, propeller or flame, in the order in which the engine panel numbers them. They push level with the centre
    /// of gravity: that stands low for every aircraft, so a true thrust line above it would hold the nose down.
    /// </summary>
    static Vector3[] EnginePlaces(SceneObject root, Airframe airframe, Stance stance) =>
    [
        .. airframe.Model.Descendants().Where(airframe.Engines.Contains)
            .Select(engine => root.ToLocalPoint(engine.Position) with { Y = stance.Centre.Y }),
    ];

    static AircraftInfo Describe(Airframe airframe) => new()
    {
        aircraftName = airframe.Definition.DisplayName,
        cockpitType = (int)airframe.Definition.Cockpit,
        aircraftType = (int)airframe.Definition.Class,
        haveGear = airframe.Definition.Gear.Retracts,
        haveSpoiler = airframe.Definition.HasSpoilers,
        aircraftSize = airframe.Measures.Size,
    };

    /// <summary>They hang under the model, so that they go out with it in a crash.</summary>
    static void AddEffects(Airframe airframe)
    {
        var (engines, right) = (airframe.Definition.Engines, airframe.Engines[^1]);
        airframe.Model.AddChild("LandingBeam", airframe.Measures.Eye).Add<Effects.LandingBeam>();
        foreach (var place in engines.Kind == AircraftBuilder.EngineType.TurbinaJato ? engines.Slaved : [])
        {
            var nozzle = right.Parent!.AddChild("Nozzle", right.LocalPosition + place.Drawn() - engines.Positions[^1].Drawn());
            nozzle.LocalScale = new(engines.Radius);
            Effects.SlavedExhaust.Attach(nozzle);
        }
    }

    static void PlaceModel(Airframe airframe, Stance stance)
    {
        var model = airframe.Model.Add<QvModel>().Node;
        model.LocalPosition = airframe.Debris.LocalPosition = stance.ModelOffset;
        if (!stance.HasTailWheel)
            return;

        // The menu levels a tail-wheel aircraft by turning the model about an x axis that points left.
        var aboutTurn = Angles.Euler(0, 180, 0);
        model.LocalRotation = aboutTurn;
        foreach (var part in model.Children)
            (part.LocalPosition, part.LocalRotation) = (aboutTurn.Turn(part.LocalPosition), aboutTurn * part.LocalRotation);
    }

    /// <summary>
    /// The flight model removes one of the two crash sensors, so each has the whole hull.
    /// The small solid keel inside them keeps a wreck from sinking through the ground.
    /// </summary>
    static void AddHull(SceneObject root, Airframe airframe, Stance stance)
    {
        var colliders = root.AddChild(AircraftNodes.Colliders);
        foreach (var name in (string[])["Cube", "Corpo"])
            colliders.AddChild(name, stance.ModelOffset).Add(new MeshCollider { Mesh = airframe.Hull, IsTrigger = true });
        colliders.AddChild("Keel", airframe.Pivot.Position).Add(new BoxCollider { Size = new(KeelMetres) });
        if (airframe.Definition.Class == AircraftBuilder.AircraftPadrao.WW2)
            MakeReadyToStretch(colliders.Children[0], stance);
    }

    /// <summary>
    /// The flight model puts a vintage aircraft's first hull in a place of its own and stretches it. That hull is made
    /// in that pose already, with its outline shrunk to match, so that it wraps the airframe before and after.
    /// </summary>
    static void MakeReadyToStretch(SceneObject hull, Stance stance)
    {
        var (place, stretch) = (KxPlaneControl.VintageHullPlace, KxPlaneControl.VintageHullStretch);
        var collider = hull.Require<MeshCollider>();
        var outline = collider.Mesh;
        collider.Mesh = new Mesh(outline.Name, () => outline.Data with
        {
            Positions = Array.ConvertAll(outline.Data.Positions, point => (stance.ModelOffset + point - place) / stretch),
        });
        (hull.LocalPosition, hull.LocalScale) = (place, stretch);
    }

    static KxAircraftCreator Creator(Airframe airframe, Cockpit cockpit, float size)
    {
        var creator = new KxAircraftCreator
        {
            eixoDistancia = AxisShare * size,
            dist = size,
            engineTypeSelected = (int)airframe.Definition.Engines.Kind,
            engineAircraft = airframe.Model.World.Resources.Load<Template>(AirframeContent.FourBladedPropeller),
            materialAirplane = airframe.Material,
            materialWheelPilot = airframe.Material,
            materialExtra = airframe.ExtraMaterial,
            cabineLow = airframe.CabineLow,
        };
        Array.ForEach(airframe.Engines, creator.addToEngines);
        Array.ForEach(airframe.Lights, creator.addToLights);
        Array.ForEach(airframe.Wheels, creator.addToRotatingWheels);
        Array.ForEach(airframe.Glass, creator.addToGlass);
        Array.ForEach(airframe.Chrome, creator.addToCromo);
        Array.ForEach([.. airframe.Meshes, cockpit.Cabine], creator.addToMeshAvioes);
        Array.ForEach([.. cockpit.GaugePlaceholders], creator.addToCockpitPainel);
        return creator;
    }
}
