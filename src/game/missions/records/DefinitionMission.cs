namespace Ringway.Game;

/// <summary>A flight from one runway to another, named "Mission_" + number + "_" + origin city. Runways read like "KJFK 4L".</summary>
public sealed class DefinitionMission : ObjectDefinition
{
    public const string FreeFlightPrefix = "Mission_00_";

    public string name = "";
    public string displayName = "";
    public int menuOrder;
    public string originRunway = "";
    public string destCity = "";
    public string destRunway = "";
    public float distance;
    public bool owned;

    /// <summary>The third part of the name, as written there; empty when the name has none.</summary>
    public string OriginCity => name.Split('_').ElementAtOrDefault(2) ?? "";

    public bool IsFreeFlight => name.StartsWith(FreeFlightPrefix, StringComparison.Ordinal);

    public override void SetValue(string name, string value)
    {
        switch (name)
        {
            case "name": this.name = value; break;
            case "displayName": displayName = value; break;
            case "menuOrder": menuOrder = Integer(value); break;
            case "originRunway": originRunway = value; break;
            case "destCity": destCity = value; break;
            case "destRunway": destRunway = value; break;
            case "distance": distance = Real(value); break;
            case "owned": owned = Flag(value); break;
            default: throw Unexpected(name);
        }
    }
}
