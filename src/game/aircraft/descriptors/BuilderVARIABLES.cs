/*
 * Text fragments to be looked for inside node names, with Bare to strip the brackets from a key or
 * a name. Apart from RUDDER, the bracketed keys have no closing bracket, so a name may run on
 * after the key: [AILERON_LEFT_X is contained in [AILERON_LEFT_X2]. Some keys are contained in
 * others, so where one node could match two of them, the longer key has to be tested first.
 */
namespace Ringway.Game;

/// <summary>The keys by which the nodes of an aircraft model are told apart: a node belongs to a key that its name contains.</summary>
public static class BuilderVARIABLES
{
    public const string AILERON_LEFT = "[AILERON_LEFT_X";
    public const string AILERON_RIGHT = "[AILERON_RIGHT_X";
    public const string ELEVATOR_LEFT = "[ELEVATOR_LEFT_X";
    public const string ELEVATOR_RIGHT = "[ELEVATOR_RIGHT_X";
    /// <summary>
    /// The closing bracket is part of this key, so [RUDDER_X]2 contains it but [RUDDER_X2] does
    /// not.
    /// </summary>
    public const string RUDDER = "[RUDDER_X]";
    public const string SPOILER_LEFT = "[SPOILER_LEFT_X";
    public const string SPOILER_RIGHT = "[SPOILER_RIGHT_X";
    public const string FLAPS_RIGHT = "[FLAPS_RIGHT_X";
    public const string FLAPS_LEFT = "[FLAPS_LEFT_X";
    /// <summary>
    /// Every other bracketed key contains this one, so it matches any node that they match.
    /// </summary>
    public const string MESH_REMOVE = "[";

    public const string ENGINE_LEFT = "[ENGINE_LEFT_X";
    public const string ENGINE_RIGHT = "[ENGINE_RIGHT_X";
    public const string WHEEL_MAIN_LEFT = "[WHEEL_MAIN_LEFT";
    public const string WHEEL_MAIN_RIGHT = "[WHEEL_MAIN_RIGHT";
    public const string WHEEL_MAIN_FRONT = "[WHEEL_MAIN_FRONT";
    /// <summary>
    /// Also contained in the WHEEL_MAIN and OVRA_WHEEL_PIVOT keys, so a match alone does not tell a
    /// wheel from its pivot.
    /// </summary>
    public const string WHEEL = "WHEEL";
    /// <summary>
    /// Spelt differently from WHEEL and not contained in it: a node named with one is not found by
    /// the other.
    /// </summary>
    public const string WHEEL_red = "WHELL";
    public const string OVRA_WHEEL_PIVOT_FRONT = "[OVRA_WHEEL_PIVOT_FRONT";
    public const string OVRA_WHEEL_PIVOT_LEFT = "[OVRA_WHEEL_PIVOT_LEFT";
    public const string OVRA_WHEEL_PIVOT_RIGHT = "[OVRA_WHEEL_PIVOT_RIGHT";
    public const string AIRCRAFT_COLLIDER = "[COLLIDER";
    /// <summary>
    /// The names in AircraftNodes.Pivots all contain this text, so a pivot called by any of them
    /// matches here too.
    /// </summary>
    public const string PIVOT_CENTER_OF_GRAVITY = "[PIVOT_CENTER_OF_GRAVITY";
    public const string BONECENTRAL = "[BONECENTRAL";
    public const string CAMERA_PILOT_HEAD = "[CAMERA_PILOT_HEAD";

    public const string CABINE = "CABINE";
    /// <summary>
    /// A node with this key matches CABINE as well, so test this one first.
    /// </summary>
    public const string CABINE_LOW = "CABINE_LOW";

    public const string LIGHT_GREEN = "[LIGHT_GREEN";
    public const string LIGHT_RED = "[LIGHT_RED";
    public const string LIGHT_TRANSPONDER = "[LIGHT_TRANSPONDER";
    public const string LIGHT_WHITE = "[LIGHT_WHITE";
    public const string LIGHT_FAROL = "[LIGHT_FAROL";
    public const string LIGHT_BLINK = "[LIGHT_BLINK";

    public const string BOEING_ALT_SPEED = "BOEING_ALT_SPEED";
    public const string BOEING_COMPASS = "BOEING_COMPASS";
    public const string BOEING_DIGITAL = "BOEING_DIGITAL";
    public const string BOEING_ENGINE = "BOEING_ENGINE";
    public const string BOEING_RADIO = "BOEING_RADIO";
    public const string CSA_ALTIMETER = "CSA_ALTIMETER";
    public const string CSA_COMPASS = "CSA_COMPASS";
    public const string CSA_VERTICAL = "CSA_VERTICAL";
    /// <summary>
    /// Contains CSA_COMPASS, so the small compass also answers to the key of the large one.
    /// </summary>
    public const string CSA_COMPASS_MINI = "CSA_COMPASS_MINI";
    public const string CSA_INC = "CSA_INC";
    public const string CSA_ROLL = "CSA_ROLL";
    public const string CSA_SPEED = "CSA_SPEED";
    public const string LEARJET_ALT_SPEED = "LEARJET_ALT_SPEED";
    public const string LEARJET_GPS_ENGINE = "LEARJET_GPS_ENGINE";

    public const string JOYSTICK_BASE = "JOYSTICK_BASE";
    public const string JOYSTICK_TURN = "JOYSTICK_TURN";
    public const string LEVER_THROTTLE = "LEVER_THROTTLE";
    public const string LEVER_SPEED_BREAK = "LEVER_SPEED_BREAK";
    public const string LEVER_GEAR = "LEVER_GEAR";
    public const string LEVER_FLAP = "LEVER_FLAP";
    public const string GLASS = "GLASS";
    public const string CROMO = "CROMO";

    /// <summary>A key or a node's name without its brackets.</summary>
    public static string Bare(string name) => name.Replace("[", "").Replace("]", "");
}
