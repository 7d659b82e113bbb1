namespace Ringway.Game.Tests;

/// <summary>Ways into the pilot's seat, and ways to read what the pilot sees.</summary>
static class Seat
{
    /// <summary>Flying level, on the line of the first mission's approach.</summary>
    public static GameDriver Airborne(string airplane, Platform platform = Platform.Desktop) =>
        GameDriver.InFlight(airplane, platform: platform).Launch().Run(0.5f);

    /// <summary>A component of the HUD, also on a closed panel.</summary>
    public static T OnHud<T>(this GameDriver game) where T : class => KxGameManager.hud!.GetInChildren<T>(includeHidden: true)!;

    public static AirplaneController Hub(this GameDriver game) => game.Find<AirplaneController>();

    public static string Reading(this HUDDigital display) =>
        string.Concat(display.Node.GetAllInChildren<Image>().Reverse().Select(digit => digit.Sprite!.Name));

    /// <summary>Waits for a radio exchange, answers it, and returns both lines.</summary>
    public static string AnswerRadio(this GameDriver game)
    {
        game.Reach("RadioAnswer");
        var lines = string.Join(" | ", game.Find<HUDATC>().Node.GetAllInChildren<Text>().Select(text => text.Value));
        game.Click("RadioAnswer").Run(1.5f);
        return lines;
    }

    /// <summary>Flies the first leg of a mission to another city as far as the start of the second.</summary>
    public static GameDriver ChangeCity(this GameDriver game)
    {
        var first = game.Find<KxGameManager>();
        first.EasyRestoreAirplane();
        first.FinishMission(true);
        return game.RunUntil(() => !first.IsAlive && game.World.Find<KxGameManager>() is not null).Run(1);
    }
}
