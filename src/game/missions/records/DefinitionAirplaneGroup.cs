/*
 * Holds one menu group's data, filled through SetValue one named value at a time; an unknown name
 * throws.
 */
namespace Ringway.Game;

/// <summary>A group of airplanes in the menu.</summary>
public sealed class DefinitionAirplaneGroup : ObjectDefinition
{
    public string name = "";
    public string displayName = "";
    public int menuOrder;
    /// <summary>
    /// Parsed as a number here, whereas DefinitionAirplane keeps its price as text, so the two
    /// cannot be compared directly.
    /// </summary>
    public float price;
    public bool owned;

    public override void SetValue(string name, string value)
    {
        switch (name)
        {
            case "name": this.name = value; break;
            case "displayName": displayName = value; break;
            case "menuOrder": menuOrder = Integer(value); break;
            case "price": price = Real(value); break;
            case "owned": owned = Flag(value); break;
            default: throw Unexpected(name);
        }
    }
}
