namespace Ringway.Lab;

// Choosing views, and the short cuts to a wreck and into the air.
public sealed partial class GameDriver
{
    public string[] ViewNames => [.. Find<CameraManager>().order.Select(view => view.Name)];

    /// <summary>Presses the digit key of the view with that name.</summary>
    public GameDriver View(string name) => Press(Key.Digit1 + Array.IndexOf(ViewNames, name));

    /// <summary>Puts the aircraft in level flight at once, where a revive would: on the final approach, or short of the city's exit.</summary>
    public GameDriver Launch()
    {
        Find<KxGameManager>().EasyRestoreAirplane();
        return this;
    }

    /// <summary>Wrecks the aircraft where it is.</summary>
    public GameDriver Wreck()
    {
        Find<KxDestroyAircraft>().DestroyAirplane();
        return Step();
    }

    /// <summary>Revives a wreck from the crash dialog, which puts it in the air at full power.</summary>
    public GameDriver Revive() => Click("ButtonRestart").Run(1);
}
