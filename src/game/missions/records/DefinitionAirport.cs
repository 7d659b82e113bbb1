/*
 * Holds one airport block of a record file: the loader in ObjectDefinition creates it with
 * defaults and calls SetValue for each key line, so a key missing from the block leaves its
 * field's default.
 */
namespace Ringway.Game;

/// <summary>An airport, named by its code.</summary>
public sealed class DefinitionAirport : ObjectDefinition
{
    public int id;
    public string name = "";
    public string displayName = "";
    public int menuOrder;
    public bool missionEnabled;

    public override void SetValue(string name, string value)
    {
        switch (name)
        {
            case "id": id = Integer(value); break;
            case "name": this.name = value; break;
            case "displayName": displayName = value; break;
            case "menuOrder": menuOrder = Integer(value); break;
            // Text other than "true", in whatever casing, reads as false without an exception.
            case "missionEnabled": missionEnabled = value.ToUpperInvariant() == "TRUE"; break;
            default: throw Unexpected(name);
        }
    }
}
