/*
 * Checks how an aircraft's named placeholders are turned into working parts. The creator's three
 * lists are filled by hand before install runs, so that it handles just one panel and one wing
 * tip, and the children it hangs under them are then inspected.
 */
namespace Ringway.Game.Tests;

public class AssemblyTests
{
    /// <summary>
    /// The first name contains CSA_COMPASS too, so the longer match must win; a name that matches
    /// no gauge gets CSA_SPEED.
    /// </summary>
    [Theory, InlineData("x CSA_COMPASS_MINI", "CSA_COMPASS_MINI"), InlineData("CSA_COMPASS 2", "CSA_COMPASS"), InlineData("clock", "CSA_SPEED")]
    public void A_placeholder_gives_way_to_the_gauge_that_it_names_at_its_own_size(string name, string template)
    {
        using var game = new GameDriver();
        var aircraft = game.World.Resources.Load<Template>(ResourcePaths.Aircraft("cezna_172")).Create();
        var creator = aircraft.Require<KxAircraftCreator>();
        var (panel, tip) = (aircraft.AddChild(name), aircraft.AddChild("[light_green]001", new(5, 1, 0)));
        panel.Add(new MeshRenderer { Mesh = MeshBuilder.Deferred("Panel", mesh => mesh.Box(default, new(0.2f, 0.1f, 0.01f))) });
        creator.lstEnginesVetor = [];
        creator.lstCockpitPanelVetor = [panel];
        creator.lstLightsVetor = [tip];

        creator.install();
        var gauge = Assert.Single(panel.Children);
        Assert.Equal(template + "(Clone)", gauge.Name);
        // The gauge keeps its own rectangle and is scaled until size times scale equals the 0.2 by
        // 0.1 face of the panel's mesh, which install removes.
        Assert.Equal(0, Vector2.Distance(new(0.2f, 0.1f), gauge.Require<UiRect>().Size * gauge.Scale.AsVector2()), 1e-4);
        Assert.Null(panel.Get<MeshRenderer>());
        // One green marker yields two lights: a steady one in its colour and a strobe.
        Assert.Equal(
            [("LIGHT_GREEN", false), ("LIGHT_BLINK", true)],
            tip.Children.Select(light => (light.Name, light.GetInChildren<LightBlinking>()!.isStrobe)));
    }
}
