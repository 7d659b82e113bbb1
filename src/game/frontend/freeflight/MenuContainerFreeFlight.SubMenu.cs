/*
 * Runs the list that slides out below the free-flight panel and offers cities, airports or runways
 * for the From or To side. A panel button creates and opens the list; an entry press applies the
 * choice and closes it. OnFrame drives both slides, and entries are destroyed only once the list
 * is fully closed. Pressing another panel button while the list is open stores that request, and
 * CloseSubMenu opens it afterwards.
 */
namespace Ringway.Game;

// The list that slides out below the panel.
public sealed partial class MenuContainerFreeFlight
{
    public enum FreeFlightSubMenuState { Closed, Opened, Opening, Closing }

    /// <summary>
    /// Negative, so neighbouring entries overlap by 35 units and the first starts 35 left of the
    /// content's edge.
    /// </summary>
    const int leftOffsetPixels = -35;

    public required Template cityEntryTemplate;
    public required Template airportEntryTemplate;
    public required Template runwayEntryTemplate;

    /// <summary>Joins the pressed button to the list.</summary>
    public required UiRect imageMenuLink;

    public required ScrollView subMenuScrollable;
    public FreeFlightSubMenuState subMenuState;

    /// <summary>
    /// What the present list offers. It stays valid while the list closes, and Choose relies on it
    /// to interpret the entry's name.
    /// </summary>
    FreeFlightSubMenuOption currentSelection;
    /// <summary>
    /// The list to open after closing, or None when nothing waits.
    /// </summary>
    FreeFlightSubMenuOption nextSelection;
    FreeFlightButtonType currentType;
    FreeFlightButtonType nextType;

    UiRect contentTransform => subMenuScrollable.Content;

    /// <summary>The middle of a panel button, from the middle of the panel.</summary>
    public static float GetLinkImagePosition(FreeFlightSubMenuOption option, FreeFlightButtonType type) => (type, option) switch
    {
        (FreeFlightButtonType.From, FreeFlightSubMenuOption.City) => -858,
        (FreeFlightButtonType.From, FreeFlightSubMenuOption.Airport) => -537,
        (FreeFlightButtonType.From, FreeFlightSubMenuOption.Runway) => -214,
        (FreeFlightButtonType.To, FreeFlightSubMenuOption.City) => 420,
        (FreeFlightButtonType.To, FreeFlightSubMenuOption.Airport) => 740,
        (FreeFlightButtonType.To, FreeFlightSubMenuOption.Runway) => 1063,
        _ => 0,
    };

    public void HandleMenuCityClick(MenuButtonFreeFlightCities item) => HandleMenuClick(item);

    public void HandleMenuClick(MenuButtonFreeFlight item)
    {
        // Entries carry the type Sub, and their node name is the name of the city, airport or
        // runway. They are handled in any state, whereas panel buttons are ignored while the list
        // slides.
        if (item.myType == FreeFlightButtonType.Sub)
        {
            subMenuState = FreeFlightSubMenuState.Closing;
            Choose(item.Node.Name);
        }
        else if (subMenuState == FreeFlightSubMenuState.Closed)
        {
            CreateSubmenu(item.myOption, item.myType);
        }
        else if (subMenuState == FreeFlightSubMenuState.Opened)
        {
            // Another button queues its list; pressing the same one again just closes it.
            if ((item.myOption, item.myType) != (currentSelection, currentType))
                (nextSelection, nextType) = (item.myOption, item.myType);
            subMenuState = FreeFlightSubMenuState.Closing;
        }
    }

    protected override void OnFrame()
    {
        if (subMenuState == FreeFlightSubMenuState.Opening)
            OpenSubMenu();
        else if (subMenuState == FreeFlightSubMenuState.Closing)
            CloseSubMenu();
    }

    void OpenSubMenu()
    {
        // Down by the height of the panel plus the link; zero is the closed position.
        if (!SlideSubMenu(-(Rect.Height + imageMenuLink.Height)))
            subMenuState = FreeFlightSubMenuState.Opened;
    }

    void CloseSubMenu()
    {
        if (SlideSubMenu(0))
            return;

        // Takes the last child until none is left, which relies on DestroyNow removing it from
        // Children at once. The old entries must be gone before CreateSubmenu, or NextEntryX would
        // place the new ones after them.
        while (contentTransform.Node.Children is [.., var entry])
            entry.DestroyNow();
        // Clears the width and scroll of the old list before another is laid out.
        contentTransform.OffsetMin = contentTransform.OffsetMax = default;
        subMenuState = FreeFlightSubMenuState.Closed;
        if (nextSelection != FreeFlightSubMenuOption.None)
            CreateSubmenu(nextSelection, nextType);
    }

    /// <summary>
    /// True while either part moves. The single | moves both in each frame, which keeps the link
    /// attached to the list.
    /// </summary>
    bool SlideSubMenu(float y) => subMenuScrollable.Rect.SlideTo(new(0, y)) | imageMenuLink.SlideTo(imageMenuLink.AnchoredPosition with { Y = y });

    void Choose(string name)
    {
        switch (currentSelection)
        {
            case FreeFlightSubMenuOption.City: SelectCity(name, currentType); break;
            case FreeFlightSubMenuOption.Airport: SelectAirport(name, currentType); break;
            case FreeFlightSubMenuOption.Runway: SelectRunway(name, currentType); break;
        }
    }

    void CreateSubmenu(FreeFlightSubMenuOption option, FreeFlightButtonType type)
    {
        (currentSelection, currentType, nextSelection) = (option, type, FreeFlightSubMenuOption.None);
        // Set after the side and option above, which the airport and runway lists read, and before
        // the entries exist; the slide itself starts in OnFrame.
        subMenuState = FreeFlightSubMenuState.Opening;
        imageMenuLink.AnchoredPosition = new(GetLinkImagePosition(option, type), 0);
        switch (option)
        {
            case FreeFlightSubMenuOption.City: CreateCitiesSubmenu(); break;
            case FreeFlightSubMenuOption.Airport: CreateAirportsSubmenu(); break;
            case FreeFlightSubMenuOption.Runway: CreateRunwaysSubmenu(); break;
        }
        // Fits the content to its row. Two entries 300 wide make NextEntryX return 495; taking
        // away -35 gives 530, the right edge of the last entry, and the offset is that less the
        // canvas width.
        contentTransform.OffsetMax = new(NextEntryX() - leftOffsetPixels - MenuController.canvasX, 0);
    }

    void CreateCitiesSubmenu()
    {
        foreach (var city in MenuController.citiesDefinitions)
            AddEntry<MenuButtonFreeFlightCities>(cityEntryTemplate, city.name)
                .SetContent(menuController.CityPicture(city.name), city.displayName, city);
    }

    void CreateAirportsSubmenu()
    {
        foreach (var airport in SideOf(currentType).Airports)
            AddEntry<MenuButtonFreeFlightItems>(airportEntryTemplate, airport.name).SetContent(Label(airport));
    }

    void CreateRunwaysSubmenu()
    {
        foreach (var runway in SideOf(currentType).Runways)
            AddEntry<MenuButtonFreeFlightItems>(runwayEntryTemplate, runway.name).SetContent(Label(runway));
    }

    T AddEntry<T>(Template template, string name) where T : MenuButtonFreeFlight
    {
        // Must be read before Create, because the new entry becomes a child and would be counted
        // in its own position.
        var x = NextEntryX();
        var entry = template.Create(contentTransform.Node).Require<T>();
        (entry.Node.Name, entry.myType) = (name, FreeFlightButtonType.Sub);
        // Places the entry by its middle: the first of width 300 has its left edge at -35 and its
        // middle at 115, the second at 230 and 380.
        entry.Rect.AnchoredPosition = new(x + entry.Rect.Width / 2, -contentTransform.Height / 2);
        return entry;
    }

    /// <summary>
    /// Sums the entries present, each advancing by its width less 35, with fractions of a width cut
    /// off. An empty list gives -35.
    /// </summary>
    float NextEntryX() => leftOffsetPixels + contentTransform.Node.Children.Sum(entry => leftOffsetPixels + (int)entry.Require<UiRect>().Width);
}
