namespace Ringway.Game;

/// <summary>The three segments of a path: a left turn, a right turn or a straight.</summary>
public enum TrajectoryType { LRL, RLR, LSL, LSR, RSL, RSR }

/// <summary>One segment: hold a steering angle (radians, positive left) for so many steps of <see cref="Util.DELTA"/> metres.</summary>
public sealed class Control
{
    public double steeringAngle;
    public double timesteps;
}

/// <summary>A planned path. A new one stands for no path at all.</summary>
public sealed class DubinsTrajectory
{
    public const double Impossible = 1e9;

    public TrajectoryType type = TrajectoryType.RSR;
    public List<Control> controls = [];
    public double length = Impossible;
}
