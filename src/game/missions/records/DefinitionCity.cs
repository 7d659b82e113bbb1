namespace Ringway.Game;

/// <summary>A city: its bounds on the globe in degrees, and those of its terrain in metres.</summary>
public sealed class DefinitionCity : ObjectDefinition
{
    public int id;
    public string name = "";
    public string displayName = "";
    public int menuOrder;
    public bool owned;
    public string price = "";
    public float top;
    public float left;
    public float right;
    public float bottom;
    public float topMeters;
    public float leftMeters;
    public float rightMeters;
    public float bottomMeters;

    /// <summary>Longitude and latitude, in degrees.</summary>
    public Vector2 Center => new((left + right) / 2, (top + bottom) / 2);

    /// <summary>The side of the terrain's square, in metres.</summary>
    public float TerrainSize => Math.Abs(topMeters - bottomMeters);

    /// <summary>Degrees counter-clockwise from east, as on a map.</summary>
    public float BearingTo(DefinitionCity other) => MathF.Atan2(other.Center.Y - Center.Y, other.Center.X - Center.X) * Maths.DegreesPerRadian;

    public override void SetValue(string name, string value)
    {
        switch (name)
        {
            case "id": id = Integer(value); break;
            case "name": this.name = value; break;
            case "displayName": displayName = value; break;
            case "menuOrder": menuOrder = Integer(value); break;
            case "owned": owned = Flag(value); break;
            case "price": price = value; break;
            case "top": top = Real(value); break;
            case "left": left = Real(value); break;
            case "right": right = Real(value); break;
            case "bottom": bottom = Real(value); break;
            case "topMeters": topMeters = Real(value); break;
            case "leftMeters": leftMeters = Real(value); break;
            case "rightMeters": rightMeters = Real(value); break;
            case "bottomMeters": bottomMeters = Real(value); break;
            default: throw Unexpected(name);
        }
    }
}
