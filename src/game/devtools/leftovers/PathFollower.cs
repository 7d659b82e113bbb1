namespace Ringway.Game;

/// <summary>Drives its object round and round a list of poses in the x-y plane, along the route planner's curves.</summary>
public sealed class PathFollower : Component
{
    const double WheelbaseMetres = 2.665, TurnRadiusMetres = 150.275;

    public List<AgentState> waypoints = [];
    public AgentController agent = null!;
    public int currentWaypoint;
    public bool moving;

    /// <summary>In metres a second.</summary>
    public int velocity = 300;

    public void FollowPath()
    {
        if (waypoints is not [var start, var goal, ..])
            return;

        // The agent moves the pose it is given, and the first waypoint has to stay put for the next lap.
        agent.SetState(new() { pos = new(start.pos.first, start.pos.second), theta = start.theta });
        agent.SetGoal(goal);
        (currentWaypoint, moving) = (1, true);
    }

    protected override void OnCreate() => (moving, agent) = (false, new(velocity, WheelbaseMetres, TurnRadiusMetres));

    protected override void OnFrame()
    {
        if (!moving)
            return;
        if (!agent.Advance(Time.Delta))
        {
            currentWaypoint = (currentWaypoint + 1) % waypoints.Count;
            agent.SetGoal(waypoints[currentWaypoint]);
            return;
        }
        var pose = agent.GetState();
        Node.Position = new((float)pose.pos.first, (float)pose.pos.second, Node.Position.Z);
        Node.EulerAngles = new(0, 0, (float)pose.theta * Maths.DegreesPerRadian);
    }
}
