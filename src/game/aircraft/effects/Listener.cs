namespace Ringway.Game;

/// <summary>Where the player's ears are.</summary>
static class Listener
{
    public static bool IsInside => GameCamera.isCameraCockpit || GameCamera.isCameraPassanger;
}
