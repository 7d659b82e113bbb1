/*
 * Keeps at most one panel in front and puts the gauge strip away while a tab is open. Clicks pass
 * through activate, which sends every panel back before it brings the chosen one forward. Setup
 * runs in two stages: init prepares the panels and shows the active tab, then a second later
 * ativarScripts starts the panels' own scripts and closes everything.
 */
namespace Ringway.Game;

/// <summary>The tab bar: it opens one of the six panels in place of the gauge strip.</summary>
public sealed class HUDBotoes : HUDScript
{
    const string NoPanel = "none";
    const float ScriptsDelaySeconds = 1;

    /// <summary>The names of the tabs, in the order of <see cref="paineis"/>.</summary>
    static readonly string[] Keys = ["camera", "light", "autopilot", "comms", "engine", "controls"];

    public required HUDPainel painelCameras, painelLight, painelAutoPilot, painelComms, painelEngine, painelControls;

    ToggleGroup group = null!;
    HUDPainel[] paineis = [];
    HUDInstrumentsAirplane? instruments;

    public override void init()
    {
        if (alreadyInited())
            return;
        group = Node.Require<ToggleGroup>();
        // Must keep the order of Keys, because activate uses a key's index here: "autopilot" is 2
        // and opens painelAutoPilot.
        paineis = [painelCameras, painelLight, painelAutoPilot, painelComms, painelEngine, painelControls];
        foreach (var painel in paineis)
            painel.initPainel();
        instruments = Find<HUDInstrumentsAirplane>();
        activate(group.Active?.Node.Name ?? NoPanel);
        Schedule(ativarScripts, after: ScriptsDelaySeconds);
    }

    /// <summary>
    /// Clicking the open tab can leave the group with no active toggle, which closes the panel
    /// instead of opening it again.
    /// </summary>
    public void clicked(string name) => activate(group.Active is null ? NoPanel : name);

    public void activate(string toActivate)
    {
        var key = toActivate.ToLowerInvariant();
        foreach (var painel in paineis)
            painel.toBack();
        instruments?.move(key != NoPanel);
        // "none" is not among the keys, so IndexOf gives -1 and all panels stay back.
        if (Array.IndexOf(Keys, key) is var index and >= 0)
            paineis[index].toFront();
    }

    void ativarScripts()
    {
        foreach (var painel in paineis)
            painel.hudScript.init();
        painelControls.Node.Shown = painelEngine.Node.Shown = painelCameras.Node.Shown = false;
        group.Active?.Show(false);
        activate(NoPanel);
    }
}
