/*
 * Bare HUD component types: their methods have empty bodies or return a constant, so what state
 * there is sits in public fields that callers read and write directly.
 */
namespace Ringway.Game;

public sealed class JoystickManche : Component;
public sealed class CalibrationManager : Component { public static void Calibrate() { } }
public sealed class HUDBotoes : Component;
/// <summary>
/// Static, so one value serves all dragged views: DraggedView.Drag turns a view only while this is
/// true.
/// </summary>
public sealed class HUDClickManager : Component { public static bool clickOutsideUI; }
public sealed class HUDInfoMinimap : Component { public void Initialize() { } public void ResetTime() { } }
public sealed class HUDThrottle : Component { public bool isAutoPilot; public float throttlePosition; public void SetThrottle(float value) { } public void ResetThrottle() { } public float GetThrottle() => 0; }
public sealed class HUDCamera : Component { public void setAirplaneWindowView(bool status) { } }
public sealed class HUDATC : Component { public void Initialize() { } public void setDialogMissionComplete(int nextDialog, string titulo, string subtitulo) { } }
/// <summary>
/// Starts empty, not null, so it can be looped over before clips are assigned.
/// </summary>
public sealed class ATCManager : Component { public SoundClip[] lstClip = []; }
public sealed class GameOverDialog : Component { public void Initialize(KxGameManager gameManager) { } public void ShowDialog() { } }
public sealed class KxFadeOut : Component { public void setColorTo1() { } }
