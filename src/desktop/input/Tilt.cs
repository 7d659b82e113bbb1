using SDL;
using static SDL.SDL3;

namespace Ringway.Desktop;

/// <summary>How the phone is held: by its accelerometer or, on a machine without one, by the arrow keys.</summary>
sealed unsafe class Tilt
{
    const float Gravity = 9.80665f;

    /// <summary>The sideways pull, in g, with an arrow held: about twelve degrees.</summary>
    const float FullTilt = 0.2f;

    const float SecondsToFullTilt = 0.5f;

    readonly SDL_Sensor* sensor = OpenAccelerometer();
    readonly HashSet<Key> held = [];
    Vector2 lean;

    public void Note(Key key, bool down) => _ = down ? held.Add(key) : held.Remove(key);

    /// <summary>The pull of gravity in the screen's axes, in g.</summary>
    public Vector3 Read(float seconds)
    {
        Vector3 push;
        if (sensor is not null && SDL_GetSensorData(sensor, (float*)&push, 3))
            return -push / Gravity;

        var wanted = new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up)) * FullTilt;
        lean = Maths.MoveTowards(lean, wanted, FullTilt * seconds / SecondsToFullTilt);
        return new(lean, -MathF.Sqrt(1 - lean.LengthSquared()));
    }

    static SDL_Sensor* OpenAccelerometer()
    {
        using var sensors = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR) ? SDL_GetSensors() : null;
        for (var i = 0; i < sensors?.Count; i++)
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL)
                return SDL_OpenSensor(sensors[i]);
        return null;
    }

    int Axis(Key negative, Key positive) => (held.Contains(positive) ? 1 : 0) - (held.Contains(negative) ? 1 : 0);
}
