namespace Ringway.Game;

/// <summary>The curves that an aircraft's lifting surfaces look up by name.</summary>
public sealed class KxCurvesManager : Component
{
    public const string NodeName = "curvesManager";

    public KxCurves[] curves = [];

    public static KxCurvesManager Of(SceneObject part) => part.Root.Child(NodeName).Require<KxCurvesManager>();

    public Curve? Named(string name) => Array.Find(curves, entry => entry.Node.Name == name)?.Curve;
}

/// <summary>One curve, named after the object that carries it.</summary>
public sealed class KxCurves : Component
{
    public required Curve Curve;
}
