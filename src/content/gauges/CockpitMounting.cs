namespace Ringway.Content.Gauges;

/// <summary>
/// Makes a gauge stand in the 3D world when it finds itself in a cockpit. There its small print stays blank,
/// so it shows the pictures that are printed in its place.
/// </summary>
sealed class CockpitMounting : Component
{
    public const string CockpitPrint = "CockpitPrint";

    protected override void OnStart()
    {
        if (!Node.Require<PainelCockpit>().isOnCockpit)
            return;
        Node.Layer = GameLayers.Cockpit;
        Node.Add<WorldCanvas>();
        foreach (var print in Node.Descendants().Where(part => part.Name == CockpitPrint))
            print.Shown = true;
    }
}
