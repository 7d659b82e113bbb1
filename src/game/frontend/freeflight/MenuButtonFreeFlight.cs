using static Ringway.Game.MenuContainerFreeFlight;

namespace Ringway.Game;

/// <summary>A button of the free-flight panel, or an entry of the list below it.</summary>
public abstract class MenuButtonFreeFlight : MenuPart
{
    public FreeFlightSubMenuOption myOption;
    public FreeFlightButtonType myType;

    public void OnClick() => menuController.freeFlightContainer.HandleMenuClick(this);

    /// <summary>Without a picture it keeps the one it has.</summary>
    protected void Show(Sprite? image)
    {
        if (image is not null)
            Node.Require<Image>().Sprite = image;
    }

    protected void Show(string text) => Node.GetInChildren<Text>()?.Value = text;
}

/// <summary>Shows a city.</summary>
public sealed class MenuButtonFreeFlightCities : MenuButtonFreeFlight
{
    public DefinitionCity? cityDefinition;

    public void SetContent(Sprite? image, DefinitionCity city)
    {
        cityDefinition = city;
        Show(image);
    }

    public void SetContent(string text, DefinitionCity city) => SetContent(null, text, city);

    public void SetContent(Sprite? image, string text, DefinitionCity city)
    {
        SetContent(image, city);
        Show(text);
    }

    public void UpdateDownloadStatus(string status) => Show(status);
}

/// <summary>Shows an airport or a runway.</summary>
public sealed class MenuButtonFreeFlightItems : MenuButtonFreeFlight
{
    public void SetContent(Sprite image) => Show(image);

    public void SetContent(string text) => Show(text);

    public void SetContent(Sprite image, string text)
    {
        Show(image);
        Show(text);
    }
}
