namespace Ringway.Game;

/// <summary>A gear lamp. Each runs at a pace of its own, so the lamps change one after another as real ones do.</summary>
public sealed class HUDGearEffect : Component
{
    const int UpdatesToDarken = 3;

    /// <summary>The caption and the arrow.</summary>
    public required Graphic texto, seta;
    public GearManager? gearManager;

    int ctd;

    protected override void OnStart() => Schedule(UpdateLamp, after: 0.1f, every: Random.Range(10, 30) / 10f);

    void UpdateLamp()
    {
        if (gearManager is null)
            return;
        ctd++;
        var (caption, arrow) = (texto.Node.Shown, seta.Node.Shown);
        (texto.Node.Shown, seta.Node.Shown) = gearManager.GEAR_STATE switch
        {
            GearManager.GEAR_DOWN => (true, true),
            GearManager.GEAR_UP => (false, arrow && ctd % UpdatesToDarken != 0),
            GearManager.GEAR_DOWN_TO_UP => (caption && arrow, false),
            GearManager.GEAR_UP_TO_DOWN => (true, arrow),
            _ => (caption, arrow),
        };
    }
}
