namespace Ringway.Game;

// The two fuel tanks, which exist only on this panel: they burn, can be balanced or dumped, and stop the engines when empty.
public sealed partial class HUDEngine
{
    public const int STATE_TO_LEFT = -1, STATE_TO_CENTER = 0, STATE_TO_RIGHT = 1;
    const float FullTank = 100;
    const float BurnSeconds = 1.5f;
    const float SelectorDegrees = 35;
    const float FullImbalance = 0.2f;

    /// <summary>What the pumps move in a frame, and what full throttle burns from each tank at a time.</summary>
    const float speed = 0.05f;

    public required UiRect barLeft, barRight, switchButton;

    public float qtdeLeft = FullTank, qtdeRight = FullTank;

    int state = STATE_TO_CENTER;
    bool onIsPressed, outIsPressed;
    bool canTurnOffForever = true;

    /// <summary>The transfer button.</summary>
    public void onPressed(bool pressed) => onIsPressed = pressed;

    /// <summary>The dump button.</summary>
    public void outPressed(bool pressed) => outIsPressed = pressed;

    public void switchLeft() => TurnSelector(-1);

    public void switchRight() => TurnSelector(1);

    void TurnSelector(int steps)
    {
        state = Math.Clamp(state + steps, STATE_TO_LEFT, STATE_TO_RIGHT);
        switchButton.Node.LocalEulerAngles = new(0, 0, -state * SelectorDegrees);
    }

    void PumpFuel()
    {
        if (onIsPressed)
        {
            var toLeft = state switch
            {
                STATE_TO_LEFT => qtdeRight > 0 && qtdeLeft + speed < FullTank ? speed : 0,
                STATE_TO_RIGHT => qtdeLeft > 0 && qtdeRight + speed < FullTank ? -speed : 0,
                _ => Math.Sign(qtdeRight - qtdeLeft) * speed,
            };
            Draw(-toLeft, toLeft);
            updateFuelQtde();
        }
        if (outIsPressed)
        {
            Draw(state == STATE_TO_RIGHT ? 0 : speed, state == STATE_TO_LEFT ? 0 : speed);
            updateFuelQtde();
        }
    }

    /// <summary>A tank that cannot give its part leaves it to the other, and neither gives its last drops.</summary>
    void spendFuel()
    {
        if (airplaneController is null)
            return;
        var part = speed * airplaneController.throttle;
        var left = qtdeRight < part ? 2 * part : qtdeLeft < part ? 0 : part;
        var right = left == 0 ? 2 * part : qtdeRight < part ? 0 : part;
        Draw(Math.Abs(qtdeLeft - part) < 2 * part ? 0 : left, Math.Abs(qtdeRight - part) < 2 * part ? 0 : right);
        airplaneController.hudFuelBalance = (qtdeLeft - qtdeRight) * FullImbalance / FullTank;
        updateFuelQtde();
    }

    void Draw(float left, float right) => (qtdeLeft, qtdeRight) = (qtdeLeft - left, qtdeRight - right);

    void updateFuelQtde()
    {
        (qtdeLeft, qtdeRight) = (Math.Clamp(qtdeLeft, 0, FullTank), Math.Clamp(qtdeRight, 0, FullTank));
        barLeft.Node.LocalScale = new(qtdeLeft / FullTank, 1, 1);
        barRight.Node.LocalScale = new(qtdeRight / FullTank, 1, 1);
        if (qtdeLeft == 0 && qtdeRight == 0)
            turnOffEngineEternal();
    }

    void turnOffEngineEternal()
    {
        if (!canTurnOffForever || turbines is null)
            return;
        enginePressed(NoEngine);
        canTurnOffForever = false;
        engineManager.turnEngineOff();
        for (var i = 0; i < turbines.Length; i++)
            setStarterStatus(false, i);
    }
}
