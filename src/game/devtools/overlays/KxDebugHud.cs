/*
 * Draws three text boxes over the game for the aircraft it sits on. OnStart fetches the two
 * components it reads, which must be on the same node; OnFrame turns their values into the
 * Instruments text, and OnGui draws that text beside two fixed ones.
 */
namespace Ringway.Game;

/// <summary>On an aircraft: its flight state, the keys, and a checklist for trying it out.</summary>
public sealed class KxDebugHud : Component
{
    const string Tutorial = "TUTORIAL\n 0 - Throttle UP \n 9 - Throttle DOWN \n q - flap UP \n w - flap DOWN \n z-x - rudder \n"
        + " g - Gear UP/DOWN \n / - Aerobrake ON/OFF \n r - Reverse ON/OFF \n 1,2,3,4,5 - cameras";

    const string Checklist = """
        CHECKLIST
        1 -  superficies de controle (aileron e elevator)
        2 - flaps full (apertar 'q' 10 vezes e esperar a animacao)
        3 - gear: apertar 'g' e assistir a animacao
        4 - reverso: apertar 'r' e assistir a animacao
        5 - colider com luz das pistas
        6 - Voar e conferir: rodas girando, luzes verde/azul/farol...

        """;

    /// <summary>
    /// The values last written into Instruments. Since aero starts as neither "ON" nor "OFF", the
    /// first frame always differs and fills the text.
    /// </summary>
    public int IAS, vSpeed, throttle;
    public string aero = "";
    public int altitude;

    KxPlaneControl planeControl = null!;
    AirplaneController airplaneController = null!;

    /// <summary>The text of the first box.</summary>
    public string Instruments { get; private set; } = "";

    protected override void OnStart() => (planeControl, airplaneController) = (Node.Require<KxPlaneControl>(), Node.Require<AirplaneController>());

    protected override void OnFrame()
    {
        // The casts cut towards zero: a throttle of 0.579 shows as 57, and a vertical speed of
        // -0.9 as 0.
        var state = (
            planeControl.IAS,
            (int)planeControl.VerticalSpeed,
            (int)(airplaneController.throttle * 100),
            planeControl.aerobrakeon ? "ON" : "OFF",
            (int)Node.Position.Y);
        // Comparing the rounded values, not the raw ones, saves building a new string for changes
        // that would not show.
        if (state == (IAS, vSpeed, throttle, aero, altitude))
            return;
        (IAS, vSpeed, throttle, aero, altitude) = state;
        Instruments = $"INSTRUMENTS \nSpeed: {IAS}Kts\nV. Speed: {vSpeed}m/s\nThrottle: {throttle}%\nAerobrake: {aero}\nAltitude: {altitude}";
    }

    protected override void OnGui()
    {
        // The boxes stand edge to edge: 100 + 150 = 250 and 250 + 200 = 450. Whoever widens one
        // has to move those after it.
        World.Ui.Gui.Box(new(100, 0, 150, 160), Instruments);
        World.Ui.Gui.Box(new(250, 0, 200, 160), Tutorial);
        World.Ui.Gui.Box(new(450, 0, 400, 160), Checklist);
    }
}

/// <summary>Holds three settings for the overlay, which does not heed them.</summary>
public sealed class KxDebugHudControl : Component
{
    public bool show;
    public Vector2 areaSize;
    public int controlsSize;
}
