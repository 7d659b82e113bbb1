namespace Ringway.Game;

/// <summary>The communications panel's own work: the seat-belt chime.</summary>
public sealed class HUDCommunication : HUDScript
{
    public override void init() => alreadyInited();

    public void seatBeltOnOff() => Find<KxPlaneSoundControl>()?.SeatBelt.Play();
}
