namespace Ringway.Game;

// The hints of the first flights: a ghost lever that shows the push, and then a rocking picture of how to steer.
public sealed partial class HUDThrottle
{
    public const string TutorialKey = "Tutorial";
    const int FlightsWithHints = 5;
    const float HintDelaySeconds = 0.5f;
    const float HintStepSeconds = 0.05f;
    const float SteeringCheckSeconds = 2;
    const float PushedLever = 0.1f;
    const float SteeredInput = 0.2f;
    const float GhostStepShare = 0.01f;
    const float GhostTopShare = 0.85f;
    const float RockingDegrees = 20;

    public required Template phantomTuto;
    public required SceneObject phantomAdvice, gyroTuto;

    /// <summary>The part of the steering hint that rocks; its words stay upright.</summary>
    public required UiRect gyroTutoRectTransform;

    /// <summary>There for as long as the player has not yet pushed the lever.</summary>
    SceneObject? newPhantom;

    /// <summary>Whether the steering hint is rocking counter-clockwise.</summary>
    bool stateanim;

    void BeginHints()
    {
        var shown = Settings.GetInt(TutorialKey);
        if (shown >= FlightsWithHints)
            return;
        Settings.SetInt(TutorialKey, shown + 1);
        newPhantom = phantomTuto.Create(Node);
        newPhantom.Require<Image>().Color = new(1, 1, 1, 0.7f);
        phantomAdvice.Shown = true;
        Schedule(MoveGhost, after: HintDelaySeconds, every: HintStepSeconds);
    }

    void MoveGhost()
    {
        var height = throttleBkg.Rect.Height;
        var y = newPhantom!.LocalPosition.Y + height * GhostStepShare;
        newPhantom.LocalPosition = new(0, y > GhostTopShare * height ? 0 : y, 0);
        newPhantom.Require<Image>().Sprite = lever.Sprite;
    }

    void AdvanceHints(float leverValue)
    {
        if (newPhantom is null || leverValue <= PushedLever)
            return;
        Cancel(MoveGhost);
        newPhantom.Destroy();
        (newPhantom, phantomAdvice.Shown) = (null, false);
        if (ControlMode.UsesStick(Settings))
            return;
        gyroTuto.Shown = true;
        Schedule(Tuto2, after: HintDelaySeconds, every: SteeringCheckSeconds);
        Schedule(Tuto2Rotation, after: HintDelaySeconds, every: HintStepSeconds);
    }

    void Tuto2()
    {
        if (airplaneController is not { } hub
            || Math.Max(Math.Abs(hub.inputAileron), Math.Max(Math.Abs(hub.inputElevator), Math.Abs(hub.inputRudder))) <= SteeredInput)
            return;
        gyroTuto.Shown = false;
        Cancel(Tuto2);
        Cancel(Tuto2Rotation);
    }

    void Tuto2Rotation()
    {
        var angle = Angles.Signed(gyroTutoRectTransform.Node.LocalEulerAngles.Z);
        if (stateanim ? angle > RockingDegrees : angle < -RockingDegrees)
            stateanim = !stateanim;
        gyroTutoRectTransform.Node.Rotate(new(0, 0, stateanim ? 1 : -1));
    }
}
