/*
 * Lays out the screens for navigation, engines and radio and returns the component that drives
 * each. Object initializers run from top to bottom and create parts as they go, so the order of
 * the assignments also decides what covers what. Windows cut off what slides or turns beyond them,
 * such as the wide rose and the gear's plates.
 */
using Ringway.Content.Ui;
using static Ringway.Content.Gauges.SystemsDisplayArt;

namespace Ringway.Content.Gauges;

/// <summary>The navigation, engine and radio displays.</summary>
static class SystemsDisplays
{
    public static PainelCockpit Navigation(SceneObject face)
    {
        face.Show(SystemsDisplayArt.Navigation);
        var rose = face.Window("Arc", Place.Fill(5)).Show(CompassArt.Wide, 0, OwnShipY);
        return new BOEINGCompass { compass = rose.Rect, direction = face.Figure("Heading", 0, 82, 48, 19, Inks.White) };
    }

    public static PainelCockpit HeadingWindow(SceneObject face)
    {
        face.Show(SystemsDisplayArt.HeadingWindow);
        var rose = face.Show(CompassArt.Small, -50);
        // The rose is drawn 88 units wide, so it shows at about 48.
        rose.Node.LocalScale = new(0.55f);
        return new BOEINGCompass { compass = rose.Rect, direction = face.Figure("Heading", 26, 0, 90, 38, Inks.Amber) };
    }

    public static PainelCockpit Radio(SceneObject face) =>
        new BOEINGRadio { img0 = face.Show(RadioListening).Rect, img1 = face.Show(RadioReceiving).Rect };

    public static PainelCockpit AirlinerEngine(SceneObject face)
    {
        face.Show(SystemsDisplayArt.AirlinerEngine);
        // BOEINGEngine takes its readings as arrays, so the single text is wrapped in one.
        Text[] Reading(int bar) => [face.Figure("Reading", BarX[bar], 57, 44, 16, Inks.White)];
        return new BOEINGEngine
        {
            pressionEPR = Bar(face, 0),
            pressionN1 = Bar(face, 1),
            pressionEGT = Bar(face, 2),
            imageEPR = face.Show(BarFrame, BarX[0]),
            imageN1 = face.Show(BarFrame, BarX[1]),
            imageEGT = face.Show(BarFrame, BarX[2]),
            labelEPG = Reading(0),
            labelN1 = Reading(1),
            labelEGT = Reading(2),
            trottle = face.Window("Throttle", Place.Fill(4)).Show(Pointer, ThrottleX - 6, BarFoot, Inks.Magenta).Rect,
            maxTrottleDeslocY = BarHeight,
            flap = face.Block("Flap", FlapX, FlapTop - 2, 24, 4, Inks.Green).Rect,
            maxFlapY = 70,
            flapNumber = face.Figure("FlapDegrees", FlapX, 57, 40, 17, Inks.Green),
            gearBlocker = GearFlag(face),
            gearStatus = face.Figure("Gear", FlapX + 1, GearY, 44, 14, Inks.Black),
        };
    }

    public static PainelCockpit BusinessJetEngine(SceneObject face)
    {
        face.Show(SystemsDisplayArt.BusinessJetEngine);
        // These are empty nodes of no size that serve as pivots, so needle and bug turn about the
        // dial's middle. The readings hang from the face and so escape the mirror below.
        var dials = DialX.Select(x => face.Area("Dial", Place.Center(x, DialY, 0, 0))).ToList();

        // The needles are turned counter-clockwise; a mirror makes them run the way dials do.
        dials.ForEach(dial => dial.LocalScale = new(-1, 1, 1));
        // The name is what CockpitMounting searches for when it reveals the hidden print.
        face.Show(Status, -60, ReadingY[1]).Node.Hidden().Name = CockpitMounting.CockpitPrint;
        Text Reading(int row) => face.Figure("Reading", -42, ReadingY[row], 56, 19, Inks.Green);
        return new LEARJETEngine
        {
            trottle = [.. dials.Select(dial => dial.Show(PowerNeedle).Rect)],
            pressionEPR = [.. dials.Select(dial => dial.Show(PowerBug).Rect)],
            labelEPG = Reading(0),
            labelN1 = Reading(1),
            labelEGT = Reading(2),
            compass = face.Show(CompassArt.Small, RoseX, RoseY).Rect,
            compassLabel = face.Figure("Heading", RoseX, RoseY, 32, 15, Inks.Yellow),
        };
    }

    static UiRect Bar(SceneObject face, int column)
    {
        // The pivot is at the bottom, so scaling the height fills the bar upward from BarFoot: a
        // scale of 0.5 fills the lower half. It starts at 0, which is empty.
        var place = Place.Center(BarX[column], BarFoot + BarHeight / 2, BarWidth, BarHeight).About(Anchor.Bottom);
        var bar = face.Picture("Bar", place, null, Inks.Green.ToColor());
        bar.Node.LocalScale = new(1, 0, 1);
        return bar.Rect;
    }

    /// <summary>Three plates that slide up through a window behind the gear's word: up, down and in transit.</summary>
    static UiRect GearFlag(SceneObject face)
    {
        const float Width = 47, Height = 24;
        // The other plates are children of Up and move with it. Raising the returned rect by 24
        // shows Down, and by 48 Transit.
        var flag = face.Window("GearWindow", Place.Center(FlapX + 1, GearY, Width, Height)).Block("Up", 0, 0, Width, Height, Inks.Dim);
        flag.Node.Block("Down", 0, -Height, Width, Height, Inks.Green);
        flag.Node.Block("Transit", 0, -2 * Height, Width, Height, Inks.Amber);
        return flag.Rect;
    }
}
