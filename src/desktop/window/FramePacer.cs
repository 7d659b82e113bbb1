namespace Ringway.Desktop;

/// <summary>Works out when each frame may start, and how much time it stands for. All in seconds.</summary>
public sealed class FramePacer
{
    /// <summary>A frame within this share of its slot counts as exactly one slot, so that a timer's jitter never shows as uneven motion.</summary>
    const double Jitter = 0.2;

    double? lastStart;
    double due;

    /// <summary>How long to wait before the next frame.</summary>
    public double Wait(double now) => Math.Max(due - now, 0);

    /// <summary>Starts a frame and gives its length. A late frame moves the schedule; nothing is caught up.</summary>
    public float Begin(double now, int framesPerSecond)
    {
        var slot = 1.0 / framesPerSecond;
        var elapsed = now - lastStart ?? slot;
        lastStart = now;
        due = (now - due < slot * Jitter ? Math.Min(due, now) : now) + slot;
        return (float)(Math.Abs(elapsed - slot) < slot * Jitter ? slot : elapsed);
    }
}
