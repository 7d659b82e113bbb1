/*
 * Checks that each engine acts as a separate source of thrust and sound. Engines come from
 * KxEnginesManager in a fixed order, which the tests use both to switch single ones off and to
 * pair them with their fans. Thrust is judged against the aircraft's book figures and by the swing
 * when one engine fails. Loudness is measured by mixing the real audio during a flight and taking
 * the root mean square.
 */
namespace Ringway.Game.Tests;

public class EngineTests
{
    /// <summary>Starters switched off on the panel stop the last engines; the rest share the lever's push.</summary>
    [Theory, InlineData("cezna_172", 0), InlineData("boing_777", 1), InlineData("arbus_380", 0), InlineData("arbus_380", 3)]
    public void Each_engine_pushes_its_share_from_its_own_fan_or_propeller_and_is_heard_from_there(string airplane, int stopped)
    {
        using var field = new ProvingGround(airplane);
        field.Launch(3000, field.Book.CruiseKt);
        field.Game.Click("engine");
        var engines = field.Game.Find<KxEnginesManager>().engines;
        // The panel counts from 1 and the array from 0: with two engines and one to stop, the loop
        // clicks only Engine2.
        for (var engine = engines.Length - stopped; engine < engines.Length; engine++)
            field.Game.Click($"Engine{engine + 1}/Starter");
        field.Fly(10, () => field.Pilot.SetThrottle(1));

        // Along and across the aircraft; every engine pushes level with the centre of gravity.
        var root = field.Aircraft.Node;
        Vector2 Place(SceneObject node) => root.ToLocalPoint(node.Position) is var place ? new(place.X, place.Z) : default;
        // The lists are compared in order, so each engine must sit at its own fan, and there must
        // be as many of one as of the other.
        Assert.Equal(
            root.GetAllInChildren<TurbineManager>().Select(fan => Place(fan.Node)),
            engines.Select(engine => Place(engine.Node)),
            (a, b) => Vector2.Distance(a, b) < 0.01f);

        // The game's body need not have the book's mass, so the thrust is scaled by the same
        // ratio, which keeps the acceleration true.
        var fullThrust = field.Book.ThrustKn * 1000 * field.Aircraft.myBody.Mass / field.Book.MassKg;
        // With three of four engines stopped a quarter must remain: the running engine does not
        // make up for the others.
        Assert.Equal(fullThrust * (engines.Length - stopped) / engines.Length, engines.Sum(engine => engine.thrust), fullThrust / 100);
        // Stopped engines are included: their sound layers must keep playing too.
        Assert.All(engines, engine => Assert.All(
            [engine.Stage1, engine.Stage2, engine.Far],
            layer => Assert.True(layer.IsPlaying && layer.Node.Parent == engine.Node, layer.Node.Path)));
    }

    [Theory, InlineData("bart_g58", 0, -1), InlineData("bart_g58", 1, 1), InlineData("boing_777", 0, -1)]
    public void A_twin_with_one_engine_dead_swings_toward_it(string airplane, int dead, int swing)
    {
        using var field = new ProvingGround(airplane);
        field.Launch(3000, field.Book.CruiseKt);
        field.Fly(5, () => field.Pilot.SetThrottle(1));
        var heading = field.Pilot.Heading;

        // The heading was taken with both engines at full power, so the swing that follows comes
        // from this one change.
        field.Game.Find<KxEnginesManager>().engines[dead].on = false;
        field.Game.Run(5);
        Assert.InRange(swing * Angles.Signed(field.Pilot.Heading - heading), 1, 45);
    }

    /// <summary>Several engines of one kind sound together as loud as one of them alone, so that four do not overdrive the mix.</summary>
    [Theory, InlineData("cezna_172", "bart_g58"), InlineData("embrar_190", "arbus_380")]
    public void More_engines_of_a_kind_sound_richer_but_no_louder(string fewer, string more) =>
        Assert.Equal(1, Loudness(more) / Loudness(fewer), 0.15);

    /// <summary>Of the whole mix, heard from behind at full power.</summary>
    static double Loudness(string airplane)
    {
        using var field = new ProvingGround(airplane);
        var audio = field.Game.World.Audio;
        audio.WaitsForClips = true;
        field.Game.Press(Key.Digit3);
        field.Launch(3000, field.Book.CruiseKt);

        // One frame's worth of sound for two channels. At 48000 samples a second and 0.02 seconds
        // a frame that would be 1920 values.
        var (frame, squares, samples) = (new float[2 * (int)MathF.Round(Mixer.SampleRate * field.Game.FrameSeconds)], 0.0, 0);
        field.Fly(12, () =>
        {
            field.Pilot.SetThrottle(1);
            // Mixed in every frame, even while the result is thrown away, so that the sound keeps
            // pace with the game until the engines have run up.
            audio.Mix(frame);
            if (field.Now < 10)
                return;
            squares += frame.Sum(sample => (double)sample * sample);
            samples += frame.Length;
        });
        return Math.Sqrt(squares / samples);
    }
}
