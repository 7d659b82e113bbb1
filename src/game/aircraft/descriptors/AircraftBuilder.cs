namespace Ringway.Game;

/// <summary>The kinds of aircraft and of engine. Record files store them by number.</summary>
public sealed class AircraftBuilder : Component
{
    /// <summary>Light aircraft, fighter jet, airliner and propeller warplane.</summary>
    public enum AircraftPadrao { Cessna = 0, Fighter = 1, Jato = 2, WW2 = 3 }

    /// <summary>Propellers by blade count, turbofan, and afterburning jet.</summary>
    public enum EngineType { Helice2 = 0, Helice4 = 1, Turbina = 2, TurbinaJato = 3, Helice3 = 4 }
}
