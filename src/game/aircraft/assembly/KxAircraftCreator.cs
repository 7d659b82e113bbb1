namespace Ringway.Game;

/// <summary>
/// Turns a model with named placeholder nodes into a working aircraft: fill the lists, then call <see cref="install"/> once.
/// It then stays on the aircraft for those who need its size, materials and glass.
/// </summary>
public sealed partial class KxAircraftCreator : Component
{
    const float ProbeHeightMetres = 10;

    /// <summary>The shadow camera's half height and the shadow's width, against <see cref="eixoDistancia"/>.</summary>
    const float ShadowViewScale = 1.5f, ShadowScale = 2.5f;

    /// <summary>A length, in metres, that sizes the shadow and the crash box.</summary>
    public float eixoDistancia;

    public Material materialAirplane = null!;
    public Material? materialWheelPilot, materialExtra;
    public SceneObject cabineLow = null!;

    public SceneObject[] lstEnginesVetor = [], lstLightsVetor = [], lstTurbinesVetor = [], lstCockpitPanelVetor = [];
    public SceneObject[] lstRotatingWheelsVetor = [], lstGlassVetor = [], lstCromoVetor = [], lstMeshsAvioesVetor = [];

    public void addToMeshAvioes(SceneObject obj) => lstMeshsAvioesVetor = [.. lstMeshsAvioesVetor, obj];

    public void addToTurbines(SceneObject obj) => lstTurbinesVetor = [.. lstTurbinesVetor, obj];

    public void addToLights(SceneObject obj) => lstLightsVetor = [.. lstLightsVetor, obj];

    public void addToEngines(SceneObject obj) => lstEnginesVetor = [.. lstEnginesVetor, obj];

    public void addToCockpitPainel(SceneObject obj) => lstCockpitPanelVetor = [.. lstCockpitPanelVetor, obj];

    public void addToRotatingWheels(SceneObject obj) => lstRotatingWheelsVetor = [.. lstRotatingWheelsVetor, obj];

    public void addToGlass(SceneObject obj) => lstGlassVetor = [.. lstGlassVetor, obj];

    public void addToCromo(SceneObject obj) => lstCromoVetor = [.. lstCromoVetor, obj];

    public void install()
    {
        engines();
        sounds();
        lights();
        cockpit();
        whellPilotGlassMaterials();
        setLightProbeAndManager();
        createShadow();
        Node.Add<KxAutoPilot>();
        meshAvioesAssociation();
    }

    /// <summary>Also needed after a change of city, because the shadow stays behind in the old scene.</summary>
    public void createShadow()
    {
        var shadow = Common<Template>("AircraftShadow").Create(Node);
        (shadow.LocalPosition, shadow.LocalRotation) = (default, Quaternion.Identity);
        shadow.GetInChildren<Camera>()?.OrthographicSize = eixoDistancia * ShadowViewScale;
        shadow.GetInChildren<ShadowManager>()!.Node.LocalScale = new(eixoDistancia * ShadowScale);

        foreach (var piece in Node.GetInChildren<KxDestroyAircraft>()!.Node.Children)
        {
            piece.Get<RotatingWheels>()?.RemoveNow();
            setMaterialTo(piece, materialAirplane);
        }
    }

    public static void setMaterialTo(SceneObject obj, Material? mat) => obj.Get<MeshRenderer>()?.Material = mat;

    public static void removeMeshRenderAndFilter(SceneObject obj) => obj.Get<MeshRenderer>()?.RemoveNow();

    public static string removeChavesFromName(SceneObject obj) => obj.Name = BuilderVARIABLES.Bare(obj.Name);

    /// <summary>Trails are not made at assembly: a node that leaves one carries a <see cref="KxTrailManager"/>.</summary>
    public static void createTrail(SceneObject trailParent, string trailName, Material matTrail) { }

    void whellPilotGlassMaterials()
    {
        cabineLow.Shown = true;
        SetMaterials(cabineLow.Descendants(), materialWheelPilot);
        SetMaterials(lstRotatingWheelsVetor, Common<Material>("WheelMaterial"));
        SetMaterials(lstGlassVetor, Common<Material>("Glass"));
        SetMaterials(lstCromoVetor, Common<Material>("Cromo"));
    }

    void setLightProbeAndManager()
    {
        var probe = Common<Template>("AircraftReflectionProbe").Create(Node.Child(AircraftNodes.CentreOfGravity));
        (probe.LocalPosition, probe.LocalRotation) = (new(0, ProbeHeightMetres, 0), Quaternion.Identity);

        SceneObject? Mesh(string name) => Array.Find(lstMeshsAvioesVetor, node => node.Name.AsKey() == name);
        Node.Add(new KxLightManager { materialAviao = materialAirplane, cabine = Mesh("cabine"), cabineLow = Mesh("cabine_low") });
    }

    /// <summary>Keeps in the list of airframe meshes only those that wear the livery, or nothing yet.</summary>
    void meshAvioesAssociation() => lstMeshsAvioesVetor = Array.FindAll(lstMeshsAvioesVetor,
        node => node.Get<MeshRenderer>() is { } renderer && (renderer.Material?.Name.Contains(materialAirplane.Name) ?? true));

    T Common<T>(string name) where T : class => Resources.Load<T>(ResourcePaths.CommonItems + name);

    static void SetMaterials(IEnumerable<SceneObject> nodes, Material? material)
    {
        foreach (var node in nodes)
            setMaterialTo(node, material);
    }
}
