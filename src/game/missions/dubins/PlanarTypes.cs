namespace Ringway.Game;

/// <summary>A point of the planner's plane: the first coordinate runs right, the second up.</summary>
public sealed class Point2d(double x = 0, double y = 0)
{
    public double[] vals = [x, y];

    public double first
    {
        get => vals.Length > 0 ? vals[0] : 0;
        set => vals[0] = value;
    }

    public double second
    {
        get => vals.Length > 1 ? vals[1] : 0;
        set => vals[1] = value;
    }

    /// <summary>The direction to another point, in radians counter-clockwise from the first axis.</summary>
    public double AngleTo(Point2d other) => Math.Atan2(other.second - second, other.first - first);

    public Point2d Toward(double angle, double distance) => new(first + distance * Math.Cos(angle), second + distance * Math.Sin(angle));
}

/// <summary>A turning circle.</summary>
public sealed class Circle(double x = 0, double y = 0, double radius = 0)
{
    public readonly double[] values = [x, y, radius];

    public void SetPos(double x, double y) => (values[0], values[1]) = (x, y);

    public void SetPos(double[] position)
    {
        if (position.Length != 2)
            throw new ArgumentException("Invalid number of items in the array.");
        SetPos(position[0], position[1]);
    }

    public void SetRadius(double radius) => values[2] = radius;

    public Point2d GetPos() => new(GetX(), GetY());

    public double GetX() => values[0];

    public double GetY() => values[1];

    public double GetRadius() => values[2];

    public override string ToString() => $"Circle at point: ({GetX().ToText()}, {GetY().ToText()}) with radius = {GetRadius().ToText()}";
}

/// <summary>A pose in the plane; the heading is in radians, counter-clockwise.</summary>
public sealed class AgentState
{
    public Point2d pos = new();
    public double theta;

    public override string ToString() => $"({pos.first.ToText()}, {pos.second.ToText()}, {theta.ToText()})";
}
