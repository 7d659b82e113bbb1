namespace Ringway.Game;

// The lines enter from the left one after another, wait for the answer, and leave to the right.
public sealed partial class HUDATC
{
    public const int ATC_STATE_IDLE = 0, ATC_STATE_IN = 1, ATC_STATE_IN_ENDED = 2, ATC_STATE_OUT = 3, ATC_STATE_OUT_ENDED = 4;
    public const int ATC_STATE_WAITING_ANSWER = 5, ATC_STATE_ONLY_INFO = 6;

    /// <summary>Each line stops this much to the right of the one above.</summary>
    const float difImagemAngular = 52;
    const float UnitsPerSecond = 4000;
    const float ParkingMargin = 100;

    // A line sets off once the one before it has passed this share of the way to the edge.
    const float FollowsInAt = -0.15f, FollowsOutAt = 0.75f;

    public required UiRect[] atcButton;
    public required CanvasScaler canvasScaler;
    public int ATC_STATE;

    Text[] txtButton = [];

    /// <summary>How far from the middle a line is out of sight.</summary>
    float deslocMax;

    protected override void OnAfterFrame()
    {
        switch (ATC_STATE)
        {
            case ATC_STATE_IN or ATC_STATE_OUT: Slide(entering: ATC_STATE == ATC_STATE_IN); break;
            case ATC_STATE_IN_ENDED: ATC_STATE = ATC_STATE_IDLE; break;
            case ATC_STATE_OUT_ENDED: Park(); break;
        }
    }

    void PrepareButtons()
    {
        deslocMax = (canvasScaler.ReferenceResolution.X + atcButton[0].Width) / 2 + difImagemAngular * atcButton.Length + ParkingMargin;
        txtButton = [.. atcButton.Select(button => button.Node.GetInChildren<Text>()!)];
        Park();
    }

    void Park()
    {
        for (var i = 0; i < atcButton.Length; i++)
            MoveTo(i, -deslocMax);
        ATC_STATE = ATC_STATE_IDLE;
    }

    void SlideIn()
    {
        ATC_STATE = ATC_STATE_IN;
        for (var i = 0; i < atcButton.Length; i++)
            MoveTo(i, XOf(i) + i * difImagemAngular);
    }

    void Slide(bool entering)
    {
        var step = Time.Delta * UnitsPerSecond;
        for (var i = 0; i < atcButton.Length; i++)
        {
            if (i > 0 && XOf(i - 1) < (entering ? FollowsInAt : FollowsOutAt) * deslocMax)
                step = 0;
            var stop = entering ? i * difImagemAngular : deslocMax;
            var arrived = XOf(i) + 2 * step >= stop;
            MoveTo(i, arrived ? stop : XOf(i) + step);
            if (arrived && i == atcButton.Length - 1)
                ATC_STATE = entering ? ATC_STATE_IN_ENDED : ATC_STATE_OUT_ENDED;
        }
    }

    float XOf(int button) => atcButton[button].AnchoredPosition.X;

    void MoveTo(int button, float x) => atcButton[button].AnchoredPosition = atcButton[button].AnchoredPosition with { X = x };
}
