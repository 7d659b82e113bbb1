namespace Ringway.Game;

/// <summary>Plays a clip toward a wanted detent, one detent at a time. The detents are spread evenly over the clip.</summary>
public abstract class DetentClip : Component
{
    const float TickSeconds = 0.1f;

    public float speed = 0.1f;
    public required string animationName;

    /// <summary>The detent at which the clip stands or to which it is moving, and the one wanted.</summary>
    public int flap, flapToBe;

    /// <summary>Whether the clip is moving.</summary>
    public bool blocked;

    AnimationPlayer animAirplane = null!;

    /// <summary>Where in the clip the last motion stopped, from 0 to 1.</summary>
    float time_;

    /// <summary>The seconds that the whole clip takes.</summary>
    float lenght;

    /// <summary>The number of detents.</summary>
    public abstract int qtde { get; }

    protected abstract int WantedDetent { get; }

    protected override void OnStart()
    {
        flapToBe = flap;
        animAirplane = Node.Animation();
        Schedule(initFlap, after: 1);
    }

    protected virtual void animarFlaps()
    {
        flapToBe = WantedDetent;
        if (flapToBe != flap && !blocked)
            Move(Math.Sign(flapToBe - flap));
    }

    protected virtual void Move(int direction)
    {
        var last = qtde - 1;
        var from = flap == 0 ? 0 : flap == last ? 1 : time_;
        (flap, blocked) = (Math.Clamp(flap + direction, 0, last), true);
        Cancel(pararFlap);
        Schedule(pararFlap, after: Math.Abs(time_ - (float)flap / last) * lenght);
        animAirplane.PlayFrom(animationName, from, direction * speed);
    }

    protected virtual void pararFlap()
    {
        (time_, blocked) = (animAirplane[animationName].NormalizedTime, false);
        animAirplane.Stop(animationName);
    }

    void initFlap()
    {
        lenght = animAirplane[animationName].Length / speed;
        Schedule(animarFlaps, after: TickSeconds, every: TickSeconds);
    }
}
