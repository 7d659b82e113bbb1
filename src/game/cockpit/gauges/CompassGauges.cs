namespace Ringway.Game;

/// <summary>The heading indicator's turning card.</summary>
public sealed class CSACompass : PainelCockpit
{
    public required UiRect compass;

    protected override void OnAircraftFound() => Repeat(updateCompass, Fast);

    void updateCompass() => ShowHeading(compass);
}

/// <summary>The magnetic compass: a strip that scrolls by its own width in one turn, with a copy riding on each side of it.</summary>
public sealed class CSACompassMini : PainelCockpit
{
    public required UiRect compass0, compass1, compass2;

    Vector3 firstCompass;

    protected override void OnAircraftFound()
    {
        firstCompass = compass0.Node.LocalPosition;
        Repeat(updateCompass, Slow);
    }

    void updateCompass() => compass0.SlideToX(firstCompass.X - Heading / 360 * compass0.Width);
}

/// <summary>The navigation display's rose and heading figure.</summary>
public sealed class BOEINGCompass : PainelCockpit
{
    public required UiRect compass;
    public required Text direction;

    protected override void OnAircraftFound() => Repeat(updateCompass, Fast);

    void updateCompass() => ShowHeading(compass, direction);
}
