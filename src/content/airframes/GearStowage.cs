namespace Ringway.Content.Airframes;

/// <summary>Stops drawing a leg and its wheels while the gear clip has them folded away, which is most of a flight.</summary>
sealed class GearStowage : Component
{
    const float GoneBelowScale = 0.02f;

    MeshRenderer[] renderers = [];

    protected override void OnStart() => renderers = Node.GetAllInChildren<MeshRenderer>();

    protected override void OnAfterFrame()
    {
        // By distance, because the clear view switches the renderers themselves off and on.
        foreach (var renderer in renderers)
            renderer.MaxDistance = Node.LocalScale.X > GoneBelowScale ? float.PositiveInfinity : 0;
    }
}
