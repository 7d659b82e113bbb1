/*
 * Cross-fades the blades and the discs by the turbine's rotation value. OnStart frees the discs
 * from this node and schedules changeFade ten times a second, while OnAfterFrame turns them on
 * every frame.
 */
namespace Ringway.Game;

/// <summary>Fades a propeller's blades into a blurred disc as it speeds up. The disc only sways, as a filmed one does.</summary>
public sealed class HeliceChangeFade : Component
{
    const float BlurFromPower = 0.5f, FullBlur = 0.9f, SwayDegrees = 30;

    public required Renderer renderHelice;
    public required Renderer[] renderSpin;

    /// <summary>The sway's degrees for each frame.</summary>
    public float rotSpeed = 0.05f;

    TurbineManager turbineManager = null!;
    SceneObject planeControlTransform = null!;
    float rotZPlus;
    bool rotSubindo = true;

    protected override void OnStart()
    {
        turbineManager = Node.Require<TurbineManager>();
        planeControlTransform = Node.Root.Require<KxPlaneControl>().Node;
        // As siblings of this node, the discs no longer inherit its rotation.
        foreach (var disc in renderSpin)
            disc.Node.SetParent(Node.Parent);
        Schedule(changeFade, after: 0.1f, every: 0.1f);
    }

    protected override void OnAfterFrame()
    {
        foreach (var disc in renderSpin)
            disc.Node.LocalEulerAngles = disc.Node.LocalEulerAngles with { Z = planeControlTransform.EulerAngles.Z + rotZPlus };
        rotZPlus += rotSubindo ? rotSpeed : -rotSpeed;
        // Past 30 degrees either way, the sign of the angle picks the direction back towards zero.
        if (Math.Abs(rotZPlus) > SwayDegrees)
            rotSubindo = rotZPlus < 0;
    }

    void changeFade()
    {
        // Zero up to 0.5, then rising evenly: 0.75 gives 0.25 / 0.5 * 0.9 = 0.45, and 1 gives 0.9,
        // which leaves the blades an alpha of 0.1.
        var blur = Math.Max(turbineManager.axisRotating.Z - BlurFromPower, 0) / (1 - BlurFromPower) * FullBlur;
        renderHelice.OwnMaterial.Color = renderHelice.OwnMaterial.Color with { A = 1 - blur };
        foreach (var disc in renderSpin)
            disc.OwnMaterial.Color = renderSpin[0].OwnMaterial.Color with { A = blur };
    }
}
