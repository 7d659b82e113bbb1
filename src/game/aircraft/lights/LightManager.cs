/*
 * Turns its object parallel to the camera's view five times a second. If blinkTime is not zero, a
 * repeating timer lights the renderers and a second, short one puts them out.
 */
namespace Ringway.Game;

/// <summary>A plain billboard light, which may blink.</summary>
public sealed class LightManager : Component
{
    const float FlashSeconds = 0.1f;

    /// <summary>Seconds from flash to flash; 0 for a steady light.</summary>
    public float blinkTime;

    public float aircraftSize;
    public bool isBigFlare, isFarol;

    /// <summary>A landing light's beam, which must not turn with the billboard.</summary>
    public SceneObject? lightSource;

    Renderer[] quads = [];
    SceneObject? cameraTransform;

    protected override void OnStart()
    {
        setFlareBig(aircraftSize);
        Schedule(lookAt, after: 0.2f, every: 0.2f);
        if (isFarol)
            lightSource?.SetParent(Node.Parent);
        if (blinkTime == 0)
            return;

        // Gathered after the beam has moved to the parent, so that the beam does not blink with
        // the rest. The random first delay keeps lights with the same period out of step.
        quads = Node.GetAllInChildren<Renderer>();
        Schedule(blink, after: Random.Range(0, blinkTime), every: blinkTime);
    }

    public void setFlareBig(float size)
    {
        (aircraftSize, isBigFlare) = (size, LightBlinking.IsBig(size));
        Node.LocalScale = new(isBigFlare ? 2 : 1);
    }

    void blink()
    {
        Show(true);
        Schedule(apagar, after: FlashSeconds);
    }

    void apagar() => Show(false);

    void Show(bool lit)
    {
        foreach (var quad in quads)
            quad.Enabled = lit;
    }

    void lookAt()
    {
        // Goes by the camera's direction, not its place. If the camera is gone, this tick only
        // looks for another and the next one turns the light.
        if (cameraTransform is { IsAlive: true })
            Node.LookAt(Node.Position - cameraTransform.Forward, -cameraTransform.Up);
        else
            cameraTransform = Find<GameCamera>()?.Node;
    }
}
