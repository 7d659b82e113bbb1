namespace Ringway.Game;

/// <summary>The pause panel. The game stands still for as long as it is shown.</summary>
public sealed partial class PauseScript : Component
{
    public required Image joysticktext, accelerometertext;
    public required SceneObject glowjoy, glowphone, manche, leavepanel, controlChangePanel;
    public required HUDAutoPilot autoPilotPanel;

    bool controlEnabled;
    float TimeScaleSave;
    KxGameManager? kxGameManager;

    public void ResumeGame()
    {
        KxTools.PauseGame(false);
        Node.Shown = leavepanel.Shown = controlChangePanel.Shown = false;
        Time.Scale = TimeScaleSave;
    }

    /// <summary>Puts the player back at the start of this leg, in control and with no crash dialog left over.</summary>
    public void RestartMission()
    {
        ResumeGame();
        if (HUDAutoPilot.autoPilotOn)
            autoPilotPanel.autoPilotOnOff();
        Find<GameOverDialog>()?.Node.Shown = false;
        kxGameManager?.RestartMission();
    }

    public void BackToMenu() => (leavepanel.Shown, controlChangePanel.Shown, controlEnabled) = (true, false, false);

    public void Yestomenu()
    {
        KxTools.PauseGame(false);
        kxGameManager?.FinishMission(false);
    }

    public void Notomenu() => leavepanel.Shown = false;

    public void ControlsActivatePanel()
    {
        controlChangePanel.Shown = controlEnabled = !controlEnabled;
        ChooseMode(ControlMode.UsesStick(Settings));
        CalibrationManager.Calibrate(Input.Acceleration);
    }

    public void AcceleromterEnabled() => ChooseMode(stick: false);

    public void JoystickEnabled() => ChooseMode(stick: true);

    protected override void OnShown()
    {
        // The HUD outlives the first city of a two-city mission, so the scene may be a new one.
        if (kxGameManager.IfAlive() is null)
        {
            kxGameManager = Find<KxGameManager>();
            BindMap();
        }
        TimeScaleSave = Time.Scale;
        controlChangePanel.Shown = controlEnabled;
        RefreshMap();
        KxTools.PauseGame(true);
    }

    void ChooseMode(bool stick)
    {
        ControlMode.Store(Settings, stick);
        ControlMode.Apply(Settings, manche);
        ShowChoice(joysticktext, glowjoy, stick);
        ShowChoice(accelerometertext, glowphone, !stick);
    }

    static void ShowChoice(Image button, SceneObject glow, bool chosen)
    {
        (button.Color, button.OutlineColor) = chosen ? (Color.White, Color.Black) : (Color.Black, Color.White);
        glow.Shown = chosen;
    }
}
