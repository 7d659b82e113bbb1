namespace Ringway.Engine;

/// <summary>Game time, which can be paused and sped up, and real time, which cannot. All in seconds.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer stall is cut to this and never caught up.</summary>
    public const float LongestFrame = 0.2f;

    /// <summary>Absorbs the rounding of summed frame times, so that what is due on a frame happens on it.</summary>
    internal const double Tolerance = 1e-6;

    float frameDelta;
    double unstepped;

    /// <summary>Game seconds to a real second; 0 pauses the game.</summary>
    public float Scale { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>The game time this frame takes, or the step's length inside a physics step.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far game time has run from the last physics step toward the next, 0 to 1.</summary>
    public float StepFraction => Maths.Clamp01((float)(unstepped / PhysicsStep));

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        RealNow += RealDelta;
        frameDelta = RealDelta * Scale;
        Now += frameDelta;
        unstepped += frameDelta;
    }

    /// <summary>Enters the next physics step of this frame, or leaves the last one.</summary>
    internal bool NextStep()
    {
        InPhysicsStep = unstepped + Tolerance >= PhysicsStep;
        if (InPhysicsStep)
            unstepped -= PhysicsStep;
        return InPhysicsStep;
    }
}
