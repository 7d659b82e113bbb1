namespace Ringway.Game;

/// <summary>Drives a pose along the shortest path to a goal, like a bicycle. The pose is the caller's own, moved in place.</summary>
public sealed class AgentController(int velocity, double wheelbase, double minRadius)
{
    const double LeastSteering = 1e-5;

    public readonly double MAXSTEER = Util.FullSteering(wheelbase, minRadius);

    readonly double m_wheelbase = Math.Abs(wheelbase), m_minRadius = Math.Abs(minRadius);
    AgentState m_myState = new(), m_goal = new();
    DubinsTrajectory m_nextTrajectory = new();
    int m_velocity = velocity;

    public void SetState(AgentState start) => m_myState = start;

    public AgentState GetState() => m_myState;

    public void SetGoal(AgentState goal)
    {
        m_goal = goal;
        m_nextTrajectory = new Dubins().DubinsShortestPath(m_minRadius, m_wheelbase, m_myState, goal);
    }

    public AgentState GetGoal() => m_goal;

    public void SetVelocity(int v) => m_velocity = v;

    public int GetVelocity() => m_velocity;

    /// <summary>Takes as many small steps as the velocity, each <paramref name="time"/> metres long. False once the path is used up.</summary>
    public bool Advance(float time)
    {
        var controls = m_nextTrajectory.controls;
        var left = m_velocity;
        while (left > 0 && controls.Count > 0)
        {
            if (controls[0].timesteps > 0)
                left -= Follow(controls[0], time, left);
            else
                controls.RemoveAt(0);
        }
        return controls.Count > 0;
    }

    /// <summary>A route takes a million of these steps within one frame, so the direction is turned on rather than worked out anew.</summary>
    int Follow(Control control, double step, int mostSteps)
    {
        var turn = Math.Abs(control.steeringAngle) > LeastSteering ? step * Math.Sin(control.steeringAngle) / m_wheelbase : 0;
        var (direction, twist) = (Complex.FromPolarCoordinates(step, m_myState.theta), Complex.FromPolarCoordinates(1, turn));
        var position = new Complex(m_myState.pos.first, m_myState.pos.second);
        var theta = m_myState.theta;
        var taken = 0;
        for (; taken < mostSteps && control.timesteps > 0; taken++)
        {
            control.timesteps -= step / Util.DELTA;
            position += direction;
            direction *= twist;
            theta = Util.Wrapped(theta + turn);
        }
        m_myState.pos.first = position.Real;
        m_myState.pos.second = position.Imaginary;
        m_myState.theta = theta;
        return taken;
    }
}
