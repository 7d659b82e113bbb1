/*
 * Builds the menu's strips, the buttons in them and the veil over a locked button. A button is
 * made in a fixed order: size and frame first, then pictures and texts, then its menu component,
 * and last the slanted button that sends clicks to that component's OnClick. The size has to come
 * first because AsSlantedButton paints the hover plate at the size the rectangle has at that
 * moment. An opened strip carries the template for its own buttons in its component, and gets a
 * mask, a scroll view and two arrows.
 */
using Ringway.Content.Ui;
using static Ringway.Content.Menu.MenuPictures;

namespace Ringway.Content.Menu;

/// <summary>The strips and the buttons in them.</summary>
static class StripTemplates
{
    /// <summary>
    /// One press of an arrow glides three buttons along, each counted as 504 units plus the
    /// controller's offset; the back arrow passes the same distance negated.
    /// </summary>
    const float ArrowReach = 3 * (TileWidth + MenuController.leftOffsetPixels);

    /// <summary>An open button at the screen's edge has this much of itself cut off.</summary>
    const float CutOff = -MenuController.leftOffsetPixels;

    public static Template Group { get; } = new("AirplaneGroupButton", tile =>
    {
        Tile(tile);
        tile.Label("TextCount", Place.TopRight(40, 14, 100, 48), "", Theme.Body, align: Anchor.Right, bold: true);
        tile.AsSlantedButton(tile.Add(new MenuButtonAirplaneGroup { caption = Title(tile, "Caption") }).OnClick);
    });

    public static Template City { get; } = new("CityButton", tile =>
    {
        Tile(tile);
        tile.AsSlantedButton(tile.Add(new MenuButtonCity { caption = Title(tile, "Caption") }).OnClick);
    });

    public static Template Airplanes { get; } = new("AirplanesContainer", strip =>
        AsOpenedStrip(strip.Add(new MenuContainerAirplanes { airplaneTemplate = new("AirplaneButton", Airplane) })));

    public static Template Missions { get; } = new("MissionsContainer", strip =>
        AsOpenedStrip(strip.Add(new MenuContainerMissions { missionTemplate = new("MissionButton", Mission) })));

    public static Template Lock { get; } = new("Locked", veil =>
    {
        Place.Fill().ApplyTo(veil);
        // Night's own alpha is e6, about 0.9, which would all but hide the button; 0.5 lets it
        // show through.
        veil.Add(new Image { Sprite = Slanted.Drawing("slant"), Color = Slanted.Night with { A = 0.5f } });
        veil.Icon("lock", Place.TopRight(54, 26, 64, 64), Theme.Muted);
    });

    /// <summary>Makes a rectangle a scroll view whose content spans it.</summary>
    public static ScrollView AsScrollView(this SceneObject node) =>
        node.Add(new ScrollView { Content = node.Area("Content", Place.Fill()).Require<UiRect>() });

    public static ScrollView Scrolling(this MenuStrip strip)
    {
        var view = strip.Node.AsScrollView();
        view.Scrolled += strip.OnDrag;
        return view;
    }

    static void AsOpenedStrip(MenuStrip strip)
    {
        // Anchored along the parent's left edge without a size of its own, so the strip takes the
        // parent's height and starts with no width.
        new Place(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, default, default).ApplyTo(strip.Node);
        strip.Node.Add<Mask>();
        var view = strip.Scrolling();
        // The component sits on the strip, so it goes on checking the position while both arrows
        // are hidden. The arrows hang beside the scroll content, not in it, and so stay put while
        // the buttons move.
        strip.Node.Add(new ScrollArrows
        {
            view = view,
            back = Arrow("left", Place.Left(56, 0, 72, 104), -ArrowReach),
            onward = Arrow("right", Place.Right(12, 0, 72, 104), ArrowReach),
        });

        SceneObject Arrow(string side, Place place, float reach) =>
            strip.Node.IconButton("Scroll " + side, place, side, () => view.Glide(reach), color: Theme.Raised with { A = 1 }).Node.Hidden();
    }

    static void Airplane(SceneObject tile)
    {
        var frame = Tile(tile);
        tile.Picture("AirplaneImage", Place.Top(8, 12, 392, 172), Theme.Icon("aircraft")).PreserveAspect = true;
        tile.Label("AirplaneName", Place.BottomLeft(40, 16, 372, 46), "", 34, bold: true);
        tile.AsSlantedButton(tile.Add(new MenuButtonAirplane { myFrame = frame, chosenMark = ChosenMark(tile) }).OnClick);
    }

    static void Mission(SceneObject tile)
    {
        Place.Left(0, 0, TileWidth, TileHeight).ApplyTo(tile);
        // The frame is a child here, not an image on the tile itself as in Tile, so it is made
        // first to lie beneath the numbers and texts.
        var frame = tile.Picture("AirportImageFrame", Place.Fill(), Slanted.Drawing("tile"));
        tile.Picture("MissionNumber1", Place.TopLeft(100, 20, 50, 76), null, Theme.Accent);
        tile.Picture("MissionNumber2", Place.TopLeft(150, 20, 50, 76), null, Theme.Accent);
        tile.Label("TextAirportName", Place.TopLeft(78, 100, 360, 44), "", 34, align: Anchor.Left, bold: true);
        tile.Label("TextFromTo", Place.TopLeft(50, 148, 104, 76), "FROM\nTO", Theme.Caption, Theme.Muted with { A = 0.75f }, Anchor.Right);
        tile.Label("TextICAOs", Place.TopLeft(172, 148, 240, 76), "", Theme.Caption, align: Anchor.Left, bold: true);
        tile.AsSlantedButton(tile.Add(new MenuButtonMission { myFrame = frame, chosenMark = ChosenMark(tile) }).OnClick);
    }

    static Image Tile(SceneObject tile)
    {
        Place.Left(0, 0, TileWidth, TileHeight).ApplyTo(tile);
        return tile.Add(new Image { Sprite = Slanted.Drawing("tile") });
    }

    /// <summary>
    /// Shifted right by the cut-off part, so that the caption stays whole when an open button
    /// stands at the screen's edge.
    /// </summary>
    static Text Title(SceneObject tile, string name) =>
        tile.Label(name, Place.BottomLeft(CutOff + Theme.Gap, 14, 310, 56), "", 42, align: Anchor.Left, bold: true);

    static Image ChosenMark(SceneObject tile)
    {
        var mark = tile.Picture("Chosen", Place.Fill(), Slanted.Drawing("tile_chosen"), Theme.Accent);
        mark.Enabled = false;
        return mark;
    }
}
