/*
 * Builds the main menu's objects in one pass and wires them to each other. Build makes the
 * showroom first, for its reflection probe, then the canvas with its controller, the curtain, the
 * menu's areas, the loading cover and finally the dialogs, so that what comes later lies over what
 * came before. The free-flight toggle goes into the play button and the play button into the
 * headline, which fixes the order of those calls. The controller's dialogs are looked up when a
 * button is pressed, not while the buttons are made, since the dialogs are built last.
 */
using Ringway.Content.Ui;
using static Ringway.Content.Menu.MenuPictures;

namespace Ringway.Content.Menu;

/// <summary>The main menu: where to fly along the top, what to fly along the bottom, and the showroom between them.</summary>
static class MenuScreen
{
    const float Margin = 48;
    const float DigitSize = 76;
    const float SpinnerDegreesPerFrame = -7;

    static readonly Vector2 SideButton = new(520, 104);
    static readonly Vector2 PlayButton = new(543, 168);
    static readonly Vector2 Tab = new(360, 60);

    public static void Build(World world)
    {
        var probe = Showroom.Build(world);
        var screen = new SceneObject("MenuCanvas").AsScreen().Node;
        var controller = screen.Add(Controller(world.Resources));
        var curtain = screen.Area("Curtain", Place.Fill()).Add(new RawImage { Texture = Showroom.Mist(world.Resources) });

        var menu = screen.Area("GameMenu", Place.Fill());
        // Arguments are evaluated from left to right: the Actions area is made first, then the
        // destinations with the toggle, and then the play button that needs the toggle.
        var play = Play(menu.Area("Actions", Place.Fill()), Destinations(menu));
        Airplanes(menu.Area("AirplanesArea", Place.Fill()), play);
        // Starts 518 units above the bottom edge, which leaves 16 over the play button, whose top
        // is at 334 + 168 = 502.
        var weatherPlace = Place.BottomRight(Theme.Gap, TileHeight + 278, SideButton.X, SideButton.Y);
        PlateButton(play.Node.Parent!, "ButtonWeather", weatherPlace, SidePlate("sun", "TIME AND WEATHER"),
            () => controller.weatherDialog.Require<WeatherManager>().OnButtonClicked());

        // Made after the menu so that it lies over it, and clear at first so that nothing is
        // hidden until its colour changes.
        var cover = screen.Picture("LoadingAirplanePanel", Place.Fill(), null, Color.Clear);
        var spinner = cover.Node.Picture("LoadingAirplanePanelAjax", Place.Sized(112, 112), Slanted.Drawing("spinner"));
        spinner.Node.Add(new RotateEntity { axis = Vector3.UnitZ, speed = SpinnerDegreesPerFrame });
        var preview = screen.Add(new AirplanePreview { loadingPanel = cover, spinner = spinner, curtain = curtain, reflectionProbe = probe });
        // Without a renderer there is nothing to prepare pictures for, so the event is left alone.
        if (world.Graphics is not null)
            preview.Coming += airplane => Showroom.PrepareAhead(world.Resources, airplane);

        WeatherDialog.Build(screen, menu);
        QuitDialog(screen, controller);
        ErrorDialog(screen);
    }

    /// <summary>
    /// The picture arrays hold just the files that could be decoded, so they can be shorter than
    /// the folder's listing and must not be matched by position to anything else. The missing
    /// backdrops are judged by whether the file exists: without sky.webp the list holds "sky",
    /// while a damaged sky.webp does not appear in it.
    /// </summary>
    static MenuController Controller(Resources resources) => new()
    {
        airplaneGroupButtonTemplate = StripTemplates.Group,
        cityButtonTemplate = StripTemplates.City,
        airplanesContainerTemplate = StripTemplates.Airplanes,
        missionsContainerTemplate = StripTemplates.Missions,
        lockedImageTemplate = StripTemplates.Lock,
        airplaneGroupsTextures = StartingWith(resources, GroupPrefix),
        airplaneTextures = StartingWith(resources, AirplanePrefix),
        citiesTextures = StartingWith(resources, CityPrefix),
        missionNumberSprites = Theme.Digits(DigitSize),
        doneMissionSprite = Slanted.Drawing("tile_done"),
        missingBackdrops = [.. new[] { SkyName, LoadingAirplaneName }.Where(name => !resources.Files.Exists(FileOf(name)))],
    };

    /// <summary>The top of the screen: the cities with their missions, the free-flight panel, and the switch between them.</summary>
    static ButtonFreeFlight Destinations(SceneObject menu)
    {
        var top = menu.Area("DestinationsArea", Place.Fill());
        top.Wordmark(Place.TopLeft(Margin, TileHeight + 96, 585, 130));
        var cities = Strip<MenuContainerCities>(top, "CitiesContainer", Place.TopBand(0, TileHeight));
        PlateButton(top, "ImageCityPlus", Place.TopLeft(-Theme.Gap, -ButtonFreeFlight.CityPlusY, Tab.X, Tab.Y), TabPlate("CITIES"), cities.Close);

        // The same sprite is shown at the start and handed to the toggle, which needs it to return
        // from the MISSIONS plate.
        var freeFlightImage = SidePlate("route", "FREE FLIGHT");
        var image = top.Picture("ImageFreeFlight", Place.TopRight(Theme.Gap, TileHeight + Theme.Gap, SideButton.X, SideButton.Y), freeFlightImage);
        var toggle = image.Node.Add(new ButtonFreeFlight
        {
            freeFlightImage = freeFlightImage,
            backToMissionsImage = SidePlate("flag", "MISSIONS"),
            citiesContainer = cities.Rect,
            freeFlightContainer = FreeFlightPanel.Build(top),
        });
        image.Node.AsSlantedButton(toggle.OnClick);
        return toggle;
    }

    static void Airplanes(SceneObject bottom, ButtonPlay play)
    {
        var headline = bottom.Label("Headline", Place.BottomLeft(Margin, TileHeight + 84, 900, 96), "", 72, align: Anchor.Left, bold: true);
        // The headline reads the play button's selected airplane every frame and stays empty while
        // there is none, so the play button has to exist by now.
        headline.Node.Add(new AirplaneHeadline { play = play });
        var groups = Strip<MenuContainerAirplaneGroups>(bottom, "AirplaneGroupsContainer", Place.BottomBand(0, TileHeight));
        PlateButton(bottom, "ImageAirplanePlus", Place.BottomLeft(-Theme.Gap, TileHeight + 1, Tab.X, Tab.Y), TabPlate("AIRCRAFT"), groups.Close);
    }

    static ButtonPlay Play(SceneObject parent, ButtonFreeFlight toggle)
    {
        var image = parent.Picture(
            "ButtonPlay",
            Place.BottomRight(Theme.Gap + 44, TileHeight + 94, PlayButton.X, PlayButton.Y),
            Slanted.Plate(PlayButton, Slanted.Night));
        // The caption plate carries on the play button's slant beneath it. At 62 high it leans by
        // about 23, so it is moved 23 to the left, and its top edge runs from 0 to 504 - 23 = 481.
        // The button's bottom edge ends there too, at 543 less its own lean of about 62.
        var caption = new Vector2(PlayButton.X - 39, 62);
        image.Node.Picture("CaptionPlate", Place.BottomLeft(-23, -caption.Y, caption.X, caption.Y), Slanted.Plate(caption, Slanted.Night));
        var play = image.Node.Add(new ButtonPlay
        {
            buttonFreeFlight = toggle,
            currentBackground = image,
            ownedSprite = Slanted.Plate(PlayButton, Theme.Accent, "play", "PLAY", Theme.OnAccent, fontSize: 88),
            buttonText = image.Node.Label("TextButtonPlay", Place.Fill(64), "Choose an aircraft", color: Theme.Muted),
            missionText = image.Node.Label("TextPlayMission", Place.BottomLeft(8, -caption.Y, caption.X - 62, caption.Y), "", bold: true),
        });
        image.Node.AsSlantedButton(play.Play);
        return play;
    }

    static T Strip<T>(SceneObject parent, string name, Place place) where T : MenuStrip, new()
    {
        // These strips keep the place they are given and get neither the mask nor the arrows of
        // the strips that open inside the menu.
        var strip = parent.Picture(name, place, null, Theme.Glass).Node.Add<T>();
        strip.Scrolling();
        return strip;
    }

    static void PlateButton(SceneObject parent, string name, Place place, Sprite plate, Action click) =>
        parent.Picture(name, place, plate).Node.AsSlantedButton(click);

    static Sprite SidePlate(string icon, string text) => Slanted.Plate(SideButton, Slanted.Night, icon, text, Theme.Ink);

    /// <summary>
    /// At this font size the icon takes 39 units, the gap 10.5 and the lean 22 on each side, which
    /// leaves 266.5 of 360 for the text; Plate squeezes a longer one to fit.
    /// </summary>
    static Sprite TabPlate(string text) => Slanted.Plate(Tab, Slanted.Night, "plus", text, Theme.Accent, fontSize: 30);

    static void QuitDialog(SceneObject screen, MenuController controller)
    {
        var dialog = screen.Dialog("QuitDialogPanel", "Quit Ringway?", 1000, 460);
        dialog.Label("Message", Place.TopBand(170, 60, Margin), "Your progress is saved.", color: Theme.Muted);
        // The two buttons are 400 wide with their centres 440 apart, which leaves 40 between them.
        dialog.Button("Stay", Place.Bottom(-220, 56, 400, 110), "Stay", () => controller.quitMessage.Shown = false);
        dialog.Button("Quit", Place.Bottom(220, 56, 400, 110), "Quit", controller.QuitGame, primary: true);
    }

    static void ErrorDialog(SceneObject screen)
    {
        var dialog = screen.Dialog("ErrorDialogPanel", "Something is missing", 1500, 620);

        // The menu writes into the dialog's first text.
        dialog.Label("Message", Place.Fill(64, 200, 64, 170), "", wrap: true).Node.SiblingIndex = 0;
        // Hides the parent, which holds the whole dialog, and not merely the window inside it.
        dialog.Button("OK", Place.Bottom(0, 56, 400, 110), "OK", () => dialog.Parent!.Shown = false, primary: true);
    }
}
