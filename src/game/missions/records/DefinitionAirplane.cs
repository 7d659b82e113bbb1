/*
 * Holds one airplane's data, filled field by field through SetValue, which turns each text value
 * into the field's type and throws on a name it does not know.
 */
namespace Ringway.Game;

/// <summary>An airplane. A flight replaces the four route values by those of its class.</summary>
public sealed class DefinitionAirplane : ObjectDefinition
{
    public string name = "";
    public string displayName = "";
    public int menuOrder;
    public string price = "";
    public bool owned;
    public float flyingAltitude;
    public int airplaneType;
    /// <summary>
    /// Has no case in SetValue; ClassRouteValues.ApplyTo fills it when a flight begins, and Papi
    /// takes half of it as the glide slope in degrees.
    /// </summary>
    public float climbRate;
    public float distanceToTakeoff;
    public float turnRadius;

    public override void SetValue(string name, string value)
    {
        switch (name)
        {
            // The parameter hides the field of the same name, hence "this".
            case "name": this.name = value; break;
            case "displayName": displayName = value; break;
            case "menuOrder": menuOrder = Integer(value); break;
            case "price": price = value; break;
            case "owned": owned = Flag(value); break;
            case "flyingAltitude": flyingAltitude = Real(value); break;
            case "airplaneType": airplaneType = Integer(value); break;
            case "distanceToTakeoff": distanceToTakeoff = Real(value); break;
            case "turnRadius": turnRadius = Real(value); break;
            default: throw Unexpected(name);
        }
    }
}
