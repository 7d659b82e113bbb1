namespace Ringway.Content.Gauges;

/// <summary>
/// Makes a gauge stand in the 3D world when it finds itself in a cockpit. There its tape labels stay blank,
/// so it gets tapes with the figures printed on.
/// </summary>
sealed class CockpitMounting : Component
{
    public const string PrintedFigures = "PrintedFigures";

    protected override void OnStart()
    {
        if (!Node.Require<PainelCockpit>().isOnCockpit)
            return;
        Node.Layer = GameLayers.Cockpit;
        Node.Add<WorldCanvas>();
        foreach (var figures in Node.Descendants().Where(part => part.Name == PrintedFigures))
            figures.Shown = true;
    }
}
