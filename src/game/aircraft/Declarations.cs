/*
 * Declares the components that make up an aircraft, mostly as public state through which its
 * systems meet. KxPlaneControl carries the flight readings that the autopilot steers by,
 * AirplaneController carries the pilot's demands, and KxAircraftCreator fills in sounds, lights
 * and materials when the aircraft is assembled. The references marked with null! have to be set
 * before their first use. BuilderVARIABLES holds the keys that tie a model's placeholder nodes to
 * cockpit templates.
 */
namespace Ringway.Game;

/// <summary>
/// The order of EngineType matters, because engineTypeSelected stores it as a number: 0 is Helice2,
/// 1 is Helice4 and 4 is Helice3. Add new values at the end, or saved numbers change their meaning.
/// </summary>
public sealed class AircraftBuilder : Component { public enum AircraftPadrao { Cessna, Fighter, Jato, WW2 } public enum EngineType { Helice2, Helice4, Turbina, TurbinaJato, Helice3 } }
public sealed class AircraftInfo : Component { public string aircraftName = ""; public int cockpitType, aircraftType; public bool haveGear, haveSpoiler; public float aircraftSize; }
/// <summary>
/// The answers are the same for every type: the argument is not read.
/// </summary>
public sealed class AirplanesConfigs : Component { public float GetClimbRate(int type) => 6; public float GetDistanceToTakeOff(int type) => 800; public float GetFlyingAltitude(int type) => 600; public float GetTurnRadius(int type) => 2500; }
/// <summary>
/// An aircraft counts as grounded until something clears the flag. The static altimeterCorrection
/// is one value shared by all aircraft.
/// </summary>
public sealed class KxPlaneControl : Component { public static float altimeterCorrection; public float Speed, altimeterAltitude, VerticalSpeed; public int IAS; public bool grounded = true, aerobrakeon, GearDwn, haveSpoiler, isTailWheel; }
public sealed class AirplaneController : Component { public float throttle, inputAileron, inputElevator, inputRudder, hudRudderAxisTrim, hudElevatorTrim, hudFuelBalance; public void setSpoilerHud(bool status) { } public void UpdateObjectsForPositions() { } }
public sealed class KxEngine : Component { public float throttle, FanRPM, rate; public bool on; }
public sealed class KxEnginesManager : Component { public KxEngine[] engines = []; public float volumeDuringStart, volumeDivisorMinimo, volumeDivisorMotorLigado; public void turnEngineOn() { } public void turnEngineOff() { } public void turnStarterOn() { } }
/// <summary>
/// Assembly gives both sound sources their clips, so an engine template has to bring them already
/// attached.
/// </summary>
public sealed class TurbineManager : Component { public SoundSource starter = null!, turningOff = null!; public int idTurbine; public bool on = true; public float percentPower, percentPowerNext; }
public sealed class KxWheelsManager : Component { public bool grounded; public TerrainScript? terrainScript; }
/// <summary>
/// The states count from 1, so a fresh GEAR_STATE of 0 equals none of them.
/// </summary>
public sealed class GearManager : Component { public const int GEAR_DOWN = 1, GEAR_UP = 2, GEAR_DOWN_TO_UP = 3, GEAR_UP_TO_DOWN = 4; public int GEAR_STATE; public void tryingToSetGear() { } public void ForceGearDown() { } public void CloseGearNow() { } }
public sealed class KxControlAnimator : Component { public int flapToBe, flapsIndex; }
public sealed class FlapManager : Component { public float[] flaps = []; public int flapToBe; public KxControlAnimator controlFlaps = null!; }
public sealed class ReverseManager : Component { public void setReverseStatus(bool isOn) { } }
public sealed class KxAutoPilot : Component { public Vector3 autoInput; public void autoPilotOnOff(bool status) { } public void updateAircraftPilot(int speed, int heading, int verticalSpeed, int altitude) { } }
public sealed class KxWindSystem : Component;
/// <summary>
/// Since clicked is not virtual, a call through KxExtra runs this body even if a subclass declares
/// its own.
/// </summary>
public abstract class KxExtra : Component { public bool isLocked; public void clicked() { } }
public sealed class LightBlinking : Component { public SceneObject quadLight = null!, floorLight = null!; }
public sealed class RoadSmokeManager : Component;
public sealed class JetEngineManager : Component { public ParticleEmitter emitterFire = null!, emitterCircle = null!; public float maxFire, maxCircle; }
/// <summary>
/// Both cabins are looked up by name among the airframe meshes, and stay null when the model has no
/// such node.
/// </summary>
public sealed class KxLightManager : Component { public SceneObject? cabine, cabineLow; public void turnLandingLights(bool state) { } public void turnPassangerLights(bool state) { } }
public sealed class KxPlaneSoundControl : Component { public SoundSource SeatBelt = null!; public void updateAudios() { } }
public sealed class ShadowManager : Component { public int collisionLayers; public static float altitudeShadow; public void Initialize() { } }
public sealed class KxShadow : Component;
/// <summary>
/// The children of this component's node are the pieces that createShadow strips of RotatingWheels
/// and paints with the airplane's material.
/// </summary>
public sealed class KxDestroyAircraft : Component { public bool isDestroyed; public void Initialize() { } public void RestoreAirplane() { } }
public sealed class AirplaneCollisionTest : Component;
public sealed class KxAircraftCreator : Component { public Material materialAirplane = null!; public SceneObject[] lstGlassVetor = []; public void createShadow() { } }
/// <summary>
/// Each gauge key serves twice: it is searched for within a placeholder's name, and it names the
/// template to load, so changing a value breaks both. CSA_COMPASS is also part of CSA_COMPASS_MINI,
/// so a search has to try the longer key first.
/// </summary>
public static class BuilderVARIABLES { public const string BOEING_ALT_SPEED = "BOEING_ALT_SPEED", BOEING_COMPASS = "BOEING_COMPASS", BOEING_DIGITAL = "BOEING_DIGITAL", BOEING_ENGINE = "BOEING_ENGINE", BOEING_RADIO = "BOEING_RADIO", CSA_ALTIMETER = "CSA_ALTIMETER", CSA_COMPASS = "CSA_COMPASS", CSA_VERTICAL = "CSA_VERTICAL", CSA_COMPASS_MINI = "CSA_COMPASS_MINI", CSA_INC = "CSA_INC", CSA_ROLL = "CSA_ROLL", CSA_SPEED = "CSA_SPEED", LEARJET_ALT_SPEED = "LEARJET_ALT_SPEED", LEARJET_GPS_ENGINE = "LEARJET_GPS_ENGINE", JOYSTICK_BASE = "JOYSTICK_BASE", JOYSTICK_TURN = "JOYSTICK_TURN", LEVER_THROTTLE = "LEVER_THROTTLE", LEVER_SPEED_BREAK = "LEVER_SPEED_BREAK", LEVER_GEAR = "LEVER_GEAR", LEVER_FLAP = "LEVER_FLAP"; }
