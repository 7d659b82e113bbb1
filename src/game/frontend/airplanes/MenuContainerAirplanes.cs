namespace Ringway.Game;

/// <summary>The airplanes of the open group. Choosing one brings its missions and its preview.</summary>
public sealed class MenuContainerAirplanes : ChoiceStrip<MenuButtonAirplane>
{
    public required Template airplaneTemplate;
    public string selectedAirplaneName = "";

    protected override float RightLimit => BesideGroup ? base.RightLimit : canvasX - 2 * leftOffsetPixels;

    /// <summary>The only group of all hides its button, and leaves the whole width to its airplanes.</summary>
    bool BesideGroup => menuController.hasMultipleAirplaneGroups;

    public void Initialize(IEnumerable<DefinitionAirplane> airplanes)
    {
        foreach (var airplane in airplanes.OrderBy(airplane => airplane.menuOrder))
            AddButton(airplaneTemplate, "Airplane_" + airplane.name).Initialize(airplane);
        if (Buttons.Count == 0)
            return;

        if (BesideGroup)
        {
            StandBesideGroup();
        }
        else
        {
            Rect.AnchoredPosition = new(leftOffsetPixels, 0);
            Rect.SizeDelta = new(canvasX - leftOffsetPixels, 0);
        }
        SetOverhang(BesideGroup ? Overhang : NextX - canvasX);

        var stored = IndexOfStored(SettingsStore.GetLastAirplane());
        HandleItemClick(stored);
        ScrollTo(stored, ButtonsBeforeChoice);
        OnDrag();
    }

    /// <summary>
    /// The strip opens beside the group button, where a row too long for the screen starts. A shorter row stands in
    /// the middle of its strip, and the strip moves left by half the room to spare, which brings the row back beside it.
    /// </summary>
    void StandBesideGroup()
    {
        var (width, count, beside) = (ButtonWidth, Buttons.Count, Rect.AnchoredPosition.X);
        var room = (canvasX - (width * count + leftOffsetPixels * (count - 1)) - beside) / 2;
        if (room <= 0)
            return;

        Rect.AnchoredPosition = new(beside - room, 0);
        foreach (var button in Buttons)
            button.Place(this, button.myIndex, button.originalXPosition + room);
    }

    public override void HandleItemClick(int itemIndex) => SelectAirplane(Buttons[itemIndex].airplane);

    public void SelectAirplane(string name) => Buttons.Find(button => button.ItemName == name)?.OnClick();

    public void SelectAirplane(DefinitionAirplane airplane)
    {
        if (selectedAirplaneName != "" && selectedAirplaneName == airplane.name)
            return;

        MarkChosen(airplane.name);
        selectedAirplaneName = airplane.name;
        menuController.buttonPlay.SetSelectedAirplane(airplane);
        menuController.menuContainerCities.ShowMissionsOf(airplane.name);
        menuController.preview.Show(airplane.name.Trim());
    }

    /// <summary>The value of the first "key: value" line that holds the key, or nothing.</summary>
    internal static string getConfigurationValue(TextResource txt, string key)
    {
        if (Array.Find(txt.Text.Split('\n'), line => line.Contains(key)) is { } found)
            return found.Split(':').ElementAtOrDefault(1)?.Trim() ?? "";

        if (!key.Contains("ExtraTexture"))
            Log.Info($"Parametro: {key} nao encontrado no arquivo {txt.Name}");
        return "";
    }
}

/// <summary>One airplane, with its picture and name.</summary>
public sealed class MenuButtonAirplane : ChoiceButton
{
    public DefinitionAirplane airplane = new();

    public override string ItemName => airplane.name;

    public void Initialize(DefinitionAirplane definition)
    {
        airplane = definition;
        if (menuController.AirplanePicture(definition.name) is { } picture)
            Node.Child("AirplaneImage").Require<Image>().Sprite = picture;
        Node.Child("AirplaneName").Require<Text>().Value = definition.displayName;
    }
}
