/*
 * Switches the aircraft's mesh renderers off while the view is on, and back on when it is left.
 */
namespace Ringway.Game;

/// <summary>The pilot's view with the whole aircraft taken away.</summary>
public sealed class CameraClear : AircraftCamera
{
    List<Renderer>? listToDisable;

    public override void enable()
    {
        // Listed at the first enable only, and without renderers already off, so disable never
        // reveals those.
        listToDisable ??= [.. Find<KxPlaneControl>()?.Node.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled) ?? []];
        Node.Get<MouseLook>()?.centerView();
        ShowAircraft(false);
        GameCamera.isCameraCockpit = true;
    }

    public override void disable()
    {
        ShowAircraft(true);
        GameCamera.isCameraCockpit = false;
    }

    void ShowAircraft(bool shown) => listToDisable?.ForEach(renderer => renderer.Enabled = shown);
}
