/*
 * Keeps two sides, departure and destination, and lets every choice cascade down one of them: a
 * new city loads its airports and sets one, and a new airport filters the city's runways and sets
 * one. Each step stores the chosen name and relabels its button, with an empty name meaning
 * nothing chosen. ButtonPlay reads the names to build a free-flight mission. Initialize has to
 * come first, because both sides are null until it has found their buttons.
 */
namespace Ringway.Game;

/// <summary>The route of a free flight. On each side a city brings its first suitable airport, and an airport its first runway.</summary>
public sealed partial class MenuContainerFreeFlight : MenuPart
{
    public enum FreeFlightButtonType { From, To, Sub }

    public enum FreeFlightSubMenuOption { None, City, Airport, Runway }

    /// <summary>
    /// Keyed by city, as all the runways of a city sit in one file. The empty list of a failed read
    /// is kept too, so the error comes up once and the file is not tried again.
    /// </summary>
    readonly Dictionary<string, List<DefinitionRunway>> runwaysDefinitions = [];
    Side from = null!;
    Side to = null!;

    public string selectedFromCity => from.City;
    public string selectedFromAirport => from.Airport;
    public string selectedFromRunway => from.Runway;
    public string selectedToCity => to.City;
    public string selectedToAirport => to.Airport;
    public string selectedToRunway => to.Runway;

    public void Initialize()
    {
        (from, to) = (FindSide(FreeFlightButtonType.From), FindSide(FreeFlightButtonType.To));
        // Without cities both sides exist but stay empty, and ButtonPlay then gets no free-flight
        // mission.
        if (MenuController.citiesDefinitions is not [var first, ..])
            return;

        SelectCity(first.name, FreeFlightButtonType.From);
        // Runs second, so it sees the departure airport as taken: in a city with airports A and B,
        // departure gets A and destination B.
        SelectCity(first.name, FreeFlightButtonType.To);
    }

    public void SelectCity(string cityName, FreeFlightButtonType buttonType)
    {
        var side = SideOf(buttonType);
        // City is stored in key form, so the comparison needs the key as well. Choosing the
        // current city again keeps the airport and runway already picked.
        if (side.City == cityName.AsKey() || MenuController.CityNamed(cityName) is not { } city)
            return;

        side.City = cityName.AsKey();
        side.CityButton.SetContent(menuController.CityPicture(cityName), city.displayName, city);
        LoadAirportsDefinitions(buttonType);
    }

    public void SelectAirport(string airportName, FreeFlightButtonType buttonType)
    {
        var side = SideOf(buttonType);
        if (side.Airport != airportName && side.Airports.Find(airport => airport.name.AsKey() == airportName.AsKey()) is { } found)
            SetAirport(found, buttonType);
    }

    public void SelectRunway(string runwayName, FreeFlightButtonType buttonType)
    {
        var side = SideOf(buttonType);
        if (side.Runways.Find(runway => runway.name.AsKey() == runwayName.AsKey()) is { } found)
            SetRunway(found, side);
    }

    /// <summary>Starts on another airport than the other side's, if the city has one.</summary>
    public void LoadAirportsDefinitions(FreeFlightButtonType buttonType)
    {
        var side = SideOf(buttonType);
        var taken = (side == from ? to : from).Airport;
        side.Airports = menuController.AirportsOf(side.City);
        // With A as the only airport and A taken, the search finds nothing and the fallback gives
        // A to both sides. An empty list gives null, which clears the airport.
        SetAirport(side.Airports.Find(airport => airport.name != taken) ?? side.Airports.LastOrDefault(), buttonType);
    }

    public void LoadRunwaysDefinitions(FreeFlightButtonType buttonType)
    {
        var side = SideOf(buttonType);
        var key = side.City + "_runways";
        if (!runwaysDefinitions.TryGetValue(key, out var runways))
            runwaysDefinitions[key] = runways = menuController.ReadRecords<DefinitionRunway>(RecordPaths.Runways(side.City));
        side.Runways = runways.FindAll(runway => runway.airport.AsKey() == side.Airport.AsKey());
        SetRunway(side.Runways.FirstOrDefault(), side);
    }

    void SetAirport(DefinitionAirport? airport, FreeFlightButtonType buttonType)
    {
        var side = SideOf(buttonType);
        // Has to be stored before the runways are loaded, since they are filtered by this name.
        side.Airport = airport?.name ?? "";
        side.AirportButton.SetContent(airport is null ? "" : Label(airport));
        LoadRunwaysDefinitions(buttonType);
    }

    static void SetRunway(DefinitionRunway? runway, Side side)
    {
        side.Runway = runway?.name ?? "";
        side.RunwayButton.SetContent(runway is null ? "" : Label(runway));
    }

    static string Label(DefinitionAirport airport) => $"[{airport.name}]\n{airport.displayName}".Trim();

    static string Label(DefinitionRunway runway) => $"{runway.number} {runway.side}";

    Side SideOf(FreeFlightButtonType buttonType) => buttonType == FreeFlightButtonType.From ? from : to;

    Side FindSide(FreeFlightButtonType type) => new(
        FindButton<MenuButtonFreeFlightCities>(type, FreeFlightSubMenuOption.City),
        FindButton<MenuButtonFreeFlightItems>(type, FreeFlightSubMenuOption.Airport),
        FindButton<MenuButtonFreeFlightItems>(type, FreeFlightSubMenuOption.Runway));

    T FindButton<T>(FreeFlightButtonType type, FreeFlightSubMenuOption option) where T : MenuButtonFreeFlight
    {
        // The enum names are part of the lookup: From and City give "ImageFromCity". Renaming a
        // member means renaming the scene object.
        var button = World.Require($"Image{type}{option}").Require<T>();
        (button.myType, button.myOption) = (type, option);
        return button;
    }

    /// <summary>One end of the route: what is chosen there, and what there is to choose from.</summary>
    sealed record Side(MenuButtonFreeFlightCities CityButton, MenuButtonFreeFlightItems AirportButton, MenuButtonFreeFlightItems RunwayButton)
    {
        public string City = "";
        public string Airport = "";
        public string Runway = "";
        /// <summary>
        /// The very list MenuController caches, shared by both sides when they are in one city, so
        /// it must not be changed in place.
        /// </summary>
        public List<DefinitionAirport> Airports = [];
        public List<DefinitionRunway> Runways = [];
    }
}
