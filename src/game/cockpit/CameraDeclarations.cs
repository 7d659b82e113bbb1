namespace Ringway.Game;

public sealed class GameCamera : Component { public static bool isCameraCockpit, isCameraPassanger; public Camera gameCamera = null!; public float standartFieldOfView = 40; }
public sealed class CameraManager : Component { public SceneObject[] order = []; public void setMainCameraToCameraIndex(int index) { } }
public sealed class CameraOrbit : Component;
public sealed class CameraFlyBy : Component;
public sealed class KxMouseOrbit : Component { public float distance = 25; }
public class PainelCockpit : Component { public SceneObject? aircraft; public bool isOnCockpit; }
public sealed class HUDInstrumentsAirplane : Component { public void move(bool up) { } }
public sealed class JoystickCockpit : Component { public const int JOYSTICK_CESSNA = 0, JOYSTICK_BOEING = 1, JOYSTICK_AIRBUS = 2; }
public sealed class RotateEntity : Component { public Vector3 axis; public float speed; }
