/*
 * Builds the free-flight panel with six slots, three for each end of the flight, and a list that
 * comes out from behind it. The slots and the list's entry templates go through the same City,
 * Airport and Runway methods, so a change to one of these shows in both. Each caller gives the
 * tile its size before those methods run, because the slanted button paints its hover plate at
 * that size.
 */
using Ringway.Content.Ui;
using static Ringway.Game.MenuContainerFreeFlight;

namespace Ringway.Content.Menu;

/// <summary>City, airport and runway for each end of a free flight, and the list that drops down beneath them.</summary>
static class FreeFlightPanel
{
    const float Height = MenuPictures.TileHeight;
    const float LinkHeight = 20;
    const float ListHeight = 204;

    /// <summary>
    /// Keeps the 2.1 to 1 shape of a 504 by 240 strip button, so the same tile drawing fits; the
    /// lean comes to 180 * 88 / 240 = 66 units.
    /// </summary>
    static readonly Vector2 Tile = new(378, 180);

    /// <summary>Returns the container, which waits above the screen.</summary>
    public static UiRect Build(SceneObject parent)
    {
        const float WholeHeight = Height + LinkHeight + ListHeight;
        var container = parent.Area("FreeFlightContainer", Place.TopBand(-WholeHeight, WholeHeight));

        // The list and its link rest behind the panel's place, and are seen only below it.
        var drawer = container.Window("Drawer", Place.Fill(0, 0, 0, Height)).Area("Rail", Place.TopBand(-Height, Height));
        // The window below the panel is 224 high. At rest the link ends where the list begins, 240
        // above the window's top, and the list ends 36 above it. Brought down by 260, link and
        // list fill the window exactly.
        var link = drawer.Picture(
            "ImageMenuLink", Place.Top(0, 0, 64, LinkHeight) with { Pivot = Anchor.Bottom }, Slanted.Drawing("link"), Theme.Accent);
        var list = drawer.Picture("SubMenuScrollable", Place.TopBand(0, ListHeight), null, Theme.Solid with { A = 1 }).Node;
        // A child of the list and not of its scroll content, so the line stays at the top while
        // the entries move.
        list.Picture("Rule", Place.TopBand(0, 4), null, Theme.Accent);

        var panel = container.Picture("FreeFlightPanel", Place.TopBand(0, Height), null, Theme.Glass).Node;
        Side(panel, FreeFlightButtonType.From, "FROM");
        Side(panel, FreeFlightButtonType.To, "TO");
        panel.Add(new MenuContainerFreeFlight
        {
            cityEntryTemplate = Entry("CityEntry", City),
            airportEntryTemplate = Entry("AirportEntry", Airport),
            runwayEntryTemplate = Entry("RunwayEntry", Runway),
            imageMenuLink = link.Rect,
            subMenuScrollable = list.AsScrollView(),
        });
        return container.Require<UiRect>();
    }

    static void Side(SceneObject panel, FreeFlightButtonType side, string title)
    {
        // The label reaches 9 units into the city tile's rectangle, but at half height the leaning
        // edge lies 33 units further in, so the two stay apart.
        panel.Label(
            title,
            Place.Center(GetLinkImagePosition(FreeFlightSubMenuOption.City, side) - 290, -16, 220, 80),
            title,
            Theme.Heading,
            Theme.Accent,
            bold: true);
        City(Slot(FreeFlightSubMenuOption.City));
        Airport(Slot(FreeFlightSubMenuOption.Airport));
        Runway(Slot(FreeFlightSubMenuOption.Runway));

        SceneObject Slot(FreeFlightSubMenuOption option)
        {
            var x = GetLinkImagePosition(option, side);
            // Moved right by about half the lean of 66, to stand centred over the tile's slanted
            // top edge.
            var heading = panel.Row("Heading", Place.Top(x + 34, 8, Tile.X, 36), spacing: 8).Node;
            heading.Caption(Place.Sized(240, 36), option.ToString().ToUpperInvariant(), Anchor.Left);
            heading.Icon("down", Place.Sized(32, 32), Theme.Muted);
            // The enum names make up both the object's name, such as ImageFromCity, and the
            // heading, so renaming a member changes both.
            return panel.Area($"Image{side}{option}", Place.Bottom(x, 12, Tile.X, Tile.Y));
        }
    }

    /// <summary>
    /// With the pivot in the middle, an entry's position in the list is that of its centre,
    /// measured from the top left corner.
    /// </summary>
    static Template Entry(string name, Action<SceneObject> build) =>
        new(name, entry => build((Place.TopLeft(0, 0, Tile.X, Tile.Y) with { Pivot = Anchor.Center }).ApplyTo(entry).Node));

    static void City(SceneObject tile) => Button<MenuButtonFreeFlightCities>(tile, Place.BottomLeft(44, 10, 264, 48), Theme.Body);

    static void Airport(SceneObject tile) => Button<MenuButtonFreeFlightItems>(tile, Place.Fill(48, 16, 48, 16), Theme.Body).Wrap = true;

    static void Runway(SceneObject tile) => Button<MenuButtonFreeFlightItems>(tile, Place.Fill(56, 16, 56, 16), 72);

    static Text Button<T>(SceneObject tile, Place textPlace, float fontSize) where T : MenuButtonFreeFlight, new()
    {
        tile.Add(new Image { Sprite = Slanted.Drawing("tile") });
        var text = tile.Label("Text", textPlace, "", fontSize, bold: true);
        tile.AsSlantedButton(tile.Add<T>().OnClick);
        return text;
    }
}
