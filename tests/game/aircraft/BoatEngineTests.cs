/*
 * Builds a boat with engine, starter and propeller from bare components, cranks it past its stall
 * threshold and lets it run alone, to show that only the ignition decides whether it keeps
 * turning.
 */
namespace Ringway.Game.Tests;

public class BoatEngineTests
{
    [Theory, InlineData(true), InlineData(false)]
    public void A_cranked_engine_catches_and_turns_its_propeller_only_with_the_ignition_on(bool ignition)
    {
        using var game = new GameDriver();
        var boat = new SceneObject("Boat");
        var engine = boat.Add(new KxSimpleEngine
        {
            torqueCurve = new((0, 0.2f)),
            frictionCurve = new((0, 0), (3, 0.6f)),
            totalMass = 20,
            idleThrottle = 0.5f,
            stallThreshold = 300,
            contact = ignition,
        });
        var starter = boat.Add(new KxEngineStarter { starterRpm = 400, speed = 50 });
        var propeller = boat.AddChild("Propeller").Add(new KxHidroProp { efficiencyFactor = 0.5f });

        // One crank per frame until 400, which is above the stall threshold of 300, so the engine
        // gets its chance to catch.
        for (; engine.rpm < starter.starterRpm; game.Step())
            starter.startEngine(engine);
        // The starter's torque stays on the engine until it is cleared; left in, it would go on
        // driving an engine that has not caught.
        engine.addedTorque = 0;
        game.Run(10);

        // Half of 200 of torque, times 60 over the mass, balances the friction at 1500.
        Assert.Equal(ignition ? 1500 : 0, engine.rpm, 1.0);
        Assert.Equal((!ignition, ignition), (engine.stall, propeller.outputForce > 0));
    }
}
