/*
 * Holds one runway end read from a record block, which the loader fills through SetValue in
 * whatever order the key lines come. Malformed numbers throw a FormatException, while strings are
 * kept as they stand.
 */
namespace Ringway.Game;

/// <summary>One end of a runway, named by its airport, a blank and its designator.</summary>
public sealed class DefinitionRunway : ObjectDefinition
{
    public int id;
    public string airport = "";
    public int number;
    public string side = "";
    public string name = "";
    public float positionX;
    public float positionY;
    public string type = "";
    public float length;

    public override void SetValue(string name, string value)
    {
        switch (name)
        {
            case "id": id = Integer(value); break;
            case "airport": airport = value; break;
            case "number": number = Integer(value); break;
            case "side": side = value; break;
            case "name": this.name = value; break;
            case "positionX": positionX = Real(value); break;
            case "positionY": positionY = Real(value); break;
            case "type": type = value; break;
            case "length": length = Real(value); break;
            // An unknown key aborts the whole load, so a new key in the data needs its case here
            // first.
            default: throw Unexpected(name);
        }
    }
}
