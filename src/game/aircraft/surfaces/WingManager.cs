namespace Ringway.Game;

/// <summary>Bends the wings upward as the pilot pulls back at speed.</summary>
public sealed class WingManager : DetentClip
{
    const int FlexFromKnots = 60;

    AirplaneController aiplaneController = null!;
    KxPlaneControl planeControl = null!;

    public override int qtde => 10;

    // Held to the detents there are: wanting one past an end would start an empty motion on every tick.
    protected override int WantedDetent =>
        planeControl.IAS >= FlexFromKnots ? Math.Clamp((int)(aiplaneController.inputElevator * qtde), 0, qtde - 1) : 0;

    protected override void OnCreate() => (aiplaneController, planeControl) = (Node.Require<AirplaneController>(), Node.Require<KxPlaneControl>());
}
