/*
 * Flies the one aircraft asked for, or else the whole fleet in turn, and prints a result for each.
 * The command succeeds only if every card holds.
 */
using Ringway.Content.Airframes;

namespace Ringway.Lab;

/// <summary>Prints each aircraft's flight card.</summary>
public sealed class CardCommand : ILabCommand
{
    public string Name => "card";
    public string Usage => "[--airplane A]  flies each aircraft on a proving ground and measures its handling";

    public bool Run(Arguments arguments)
    {
        var only = arguments.Text("airplane");
        arguments.Done();

        var allHold = true;
        foreach (var airplane in only is null ? new Fleet(GameDriver.Content).All.Select(aircraft => aircraft.Key) : [only])
        {
            try
            {
                var card = FlightCard.Fly(airplane);
                Output.Result(card);
                allHold &= card.Holds;
            }
            catch (InvalidOperationException mishap)
            {
                // ProvingGround throws this exception on a wreck or a time-out. It becomes a
                // failed result, so the remaining aircraft are still flown.
                Output.Result(new { Airplane = airplane, Error = mishap.Message, Holds = false });
                allHold = false;
            }
        }
        return allHold;
    }
}
