namespace Ringway.Engine;

/// <summary>Builds the lights of the runways that a flight uses.</summary>
public sealed class RunwayLights : Component
{
    public void Create(SceneObject? startThreshold, SceneObject? endThreshold) { }
}
