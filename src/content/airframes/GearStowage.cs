namespace Ringway.Content.Airframes;

/// <summary>Stops drawing a leg and its wheels while the gear clip has them folded away, which is most of a flight.</summary>
sealed class GearStowage : Component
{
    const float GoneBelowScale = 0.02f;

    MeshRenderer[] renderers = [];

    protected override void OnStart() => renderers = Node.GetAllInChildren<MeshRenderer>();

    protected override void OnAfterFrame()
    {
        foreach (var renderer in renderers)
            renderer.Enabled = Node.LocalScale.X > GoneBelowScale;
    }
}
