/*
 * Builds the top edge and ties its parts to one HUDInfoMinimap script, which receives the figures,
 * the map, the compass, the time picture and the objects it works on. Build must get a finished
 * pause panel and stick. The buttons stand in numbered slots from the left: pause, time, then the
 * feature buttons. AutoPilotTag is called apart from Build and places itself from the strip's
 * width.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.Hud;

/// <summary>The top edge: pause, time and feature buttons, the three figures, and the minimap.</summary>
static class InfoStrip
{
    public const float Height = 132;
    /// <summary>
    /// Split by the dividers into cells of 300, 360 and 300, which the offsets and widths given to
    /// Figure must match.
    /// </summary>
    const float Width = 960;
    /// <summary>
    /// From one button's left edge to the next; 12 of it is the gap, so a button is 144 wide.
    /// </summary>
    const float ButtonPitch = 156;
    const int FeatureButtons = 2;

    /// <summary>The minimap is laid out large, because its pointer runs 300 units inside the compass's width, and then shrunk.</summary>
    const float CompassSize = 560, MinimapScale = 0.66f;

    public static void Build(SceneObject hud, SceneObject pause, SceneObject manche)
    {
        var strip = hud.Panel("InfoStrip", Place.Top(0, Theme.Gap, Width, Height));
        strip.Divider(300);
        strip.Divider(660);
        // Made before the script, which needs its picture, and connected to the script only
        // afterwards. The pause button needs the script from the start and so is made last, though
        // it stands first.
        var time = hud.BlankButton("TimeButton", ButtonAt(1), null, Theme.Glass);

        var dial = hud.Area("Minimap", Place.TopRight(Theme.Gap, Theme.Gap, CompassSize, CompassSize));
        // Shrinks the dial from 560 to about 370 units on the screen.
        dial.LocalScale = new(MinimapScale);
        // The margin of 54 leaves a round window 452 across. The compass is added after it and so
        // lies over the map's rim.
        var minimap = dial.Window("Window", Place.Fill(54), MaskShape.Circle).Area("Map", Place.Fill()).Add<RawImage>();
        var compass = dial.Picture("Compass", Place.Fill(), HudParts.Art("compass"));

        var script = strip.Add(new HUDInfoMinimap
        {
            lblSpeed = Figure(strip, 0, 300, "SPEED", "kt", places: 4),
            lblAltitude = Figure(strip, 300, 360, "ALTITUDE", "m", places: 5),
            lblHeading = Figure(strip, 660, 300, "HEADING", "°", places: 3),
            compass = compass.Rect,
            spt1x = HudParts.Art("time1x"),
            spt2x = HudParts.Art("time2x"),
            spt4x = HudParts.Art("time4x"),
            imageTime = time.Node.Emblem(HudParts.Art("time1x"), "Time"),
            PauseMenu = pause,
            minimap = minimap.Node,
            mapIndication = dial.MapMarker("Destination", "pointer", 84, Theme.Accent),
            mapAircraft = dial.MapMarker("Aircraft", "aircraft", 84, Theme.Ink),
            manche = manche,
        });
        time.Clicked += script.addTime;
        hud.IconButton("PauseButton", ButtonAt(0), "pause", script.AbrirPause, "Pause", Theme.Glass);
        Features(hud);
    }

    /// <summary>Says, with every panel closed, why the aircraft does not answer to the pilot.</summary>
    public static SceneObject AutoPilotTag(SceneObject hud)
    {
        // The offset runs from the middle of the screen: half the strip, a gap, and 130 for half
        // of the tag's own width, which puts the tag just right of the strip.
        var tag = hud.Picture("AutoPilotTag", Place.Top(Width / 2 + Theme.Gap + 130, Theme.Gap, 260, 64), Theme.Tile, Theme.Good).Node;
        tag.Label("Text", Place.Fill(8), "AUTOPILOT", 32, Theme.OnAccent, bold: true);
        return tag.Hidden();
    }

    /// <summary>An icon with a dark edge, which shows on any ground.</summary>
    public static SceneObject MapMarker(this SceneObject map, string name, string icon, float size, Color color)
    {
        // The outline grows with the marker; at size 84 it is 3 wide.
        var marker = map.Picture(name, Place.Sized(size, size), Theme.Icon(icon), color);
        (marker.OutlineWidth, marker.OutlineColor) = (size / 28, Theme.OnAccent);
        return marker.Node;
    }

    static Place ButtonAt(int index) => Place.TopLeft(Theme.Gap + index * ButtonPitch, Theme.Gap, ButtonPitch - 12, Height);

    static HUDDigital Figure(SceneObject strip, float x, float width, string caption, string unit, int places)
    {
        var cell = strip.Area(caption, Place.Left(x, 0, width, Height));
        // The digits end here and the unit starts 10 further on. A cell of 300 gives 200, and the
        // altitude's cell of 360 gives 246, with more room for its fifth digit.
        var digitsEnd = width / 2 + (places == 5 ? 66 : 50);
        cell.Caption(Place.TopBand(12, 36), caption);
        cell.Label("Unit", Place.BottomLeft(digitsEnd + 10, unit == "°" ? 34 : 14, 70, 44), unit, Theme.Body, Theme.Accent, Anchor.Left, bold: true);
        return cell.Digital("Digits", Place.BottomLeft(0, 14, digitsEnd, 64), 64, places, Theme.Ink);
    }

    static void Features(SceneObject hud)
    {
        var buttons = new Button[FeatureButtons];
        // The script gets the array while it is still empty, because the click handlers need the
        // script. The loop must therefore fill this same array.
        var script = hud.Add(new HUDExtra { btnExtra = buttons });
        // Each turn of foreach has its own i for the handler to keep. The counter of a for loop
        // would be shared, and each button would report 2.
        foreach (var i in Enumerable.Range(0, FeatureButtons))
        {
            buttons[i] = hud.IconButton($"Feature{i + 1}", ButtonAt(2 + i), "feature", () => script.clicked(i), "Special", Theme.Glass);
            buttons[i].Node.Hidden();
        }
    }
}
