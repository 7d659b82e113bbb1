/*
 * Maps each instrument's name to the drawing that sets its size and the function that builds it,
 * and registers a template for each. When a template is built, its root gets a size, then a face
 * with the parts, then the gauge's component and its mounting.
 */
using static Ringway.Game.BuilderVARIABLES;

namespace Ringway.Content.Gauges;

/// <summary>The instruments, each made once for both the HUD's strip and the cockpits.</summary>
public static class GaugeTemplates
{
    /// <summary>
    /// A new instrument needs just an entry here: Names, SizeOf and Register read this table. The
    /// key also ends the template's resource path.
    /// </summary>
    static readonly Dictionary<string, (Drawing Outline, Func<SceneObject, PainelCockpit> Build)> Gauges = new()
    {
        [CSA_SPEED] = (DialArt.Airspeed, Dials.Airspeed),
        [CSA_ALTIMETER] = (DialArt.Altimeter, Dials.Altimeter),
        [CSA_VERTICAL] = (DialArt.VerticalSpeed, Dials.VerticalSpeed),
        [CSA_INC] = (DialArt.AttitudeCase, Dials.Attitude),
        [CSA_ROLL] = (DialArt.TurnAndSlip, Dials.Bank),
        [CSA_COMPASS] = (DialArt.HeadingFace, Dials.Heading),
        [CSA_COMPASS_MINI] = (DialArt.DrumCase, Dials.MagneticCompass),
        [BOEING_ALT_SPEED] = (FlightDisplayArt.Housing, FlightDisplays.Airliner),
        [LEARJET_ALT_SPEED] = (FlightDisplayArt.Housing, FlightDisplays.BusinessJet),
        [BOEING_COMPASS] = (SystemsDisplayArt.Navigation, SystemsDisplays.Navigation),
        [BOEING_ENGINE] = (SystemsDisplayArt.AirlinerEngine, SystemsDisplays.AirlinerEngine),
        [LEARJET_GPS_ENGINE] = (SystemsDisplayArt.BusinessJetEngine, SystemsDisplays.BusinessJetEngine),
        [BOEING_DIGITAL] = (SystemsDisplayArt.HeadingWindow, SystemsDisplays.HeadingWindow),
        [BOEING_RADIO] = (SystemsDisplayArt.RadioListening, SystemsDisplays.Radio),
    };

    public static IEnumerable<string> Names => Gauges.Keys;

    /// <summary>
    /// An unknown name throws a KeyNotFoundException.
    /// </summary>
    public static Vector2 SizeOf(string name) => new(Gauges[name].Outline.Width, Gauges[name].Outline.Height);

    public static void Register(Resources resources)
    {
        foreach (var (name, gauge) in Gauges)
        {
            resources.RegisterTemplate(ResourcePaths.CommonItems + name, root =>
            {
                root.Add(new UiRect { SizeDelta = SizeOf(name) });
                // The strip moves the root's pivot, so the parts hang from a face that keeps its origin in the middle.
                root.Add(gauge.Build(Ui.Layout.Area(root, "Face", Ui.Place.Fill())));
                // The mounting requires a PainelCockpit on its own node, which is why the built
                // component goes on the root and not on the face. It reads isOnCockpit once, at
                // start, so the flag has to be set before then.
                root.Add<CockpitMounting>();
            });
        }
    }
}
