namespace Ringway.Game;

/// <summary>A cover over the whole screen that outlives scene loads. A fade moves one step in each GUI pass.</summary>
public sealed class ScreenFade : Component
{
    public enum Status { idle, fade_in, fade_max, fade_out }

    public static ScreenFade? instance;

    public required Graphic currentGUITexture;

    /// <summary>Draws the cover; its order is the cover's depth.</summary>
    public required Canvas currentCanvas;

    public Status status;
    public float speed = 3;

    SceneObject? eventTarget;
    Action? eventTargetFunction;
    float variation;

    /// <summary>From 0, clear, to 1.</summary>
    public float Cover
    {
        get => currentGUITexture.Alpha;
        private set => currentGUITexture.Alpha = Maths.Clamp01(value);
    }

    /// <summary>Covers the screen at once, until the next scene arrives.</summary>
    public static void FullDark() => instance.IfAlive()?.Cover = 1;

    public static void SetDepth(int depth) => instance.IfAlive()?.currentCanvas.SortOrder = depth;

    /// <summary>Fades the cover in, calls the function for as long as its object exists, and fades out again.</summary>
    public static void Fade(SceneObject? eventTarget, Action? eventTargetFunction, float alphaVariation)
    {
        if (instance.IfAlive() is not { } fade)
            return;

        (fade.eventTarget, fade.eventTargetFunction) = (eventTarget, eventTargetFunction);
        (fade.Cover, fade.variation, fade.status) = (0, fade.speed * alphaVariation, Status.fade_in);
    }

    /// <summary>Starts at full cover, calls the function at once if its object exists, and fades out.</summary>
    public static void FadeOut(SceneObject? eventTarget, Action? eventTargetFunction, float alphaVariation)
    {
        if (instance.IfAlive() is not { } fade)
            return;

        (fade.Cover, fade.variation, fade.status) = (1, -fade.speed * alphaVariation, Status.fade_out);
        if (eventTarget.IfAlive() is not null)
            eventTargetFunction?.Invoke();
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossLoads();
        instance = this;
        World.Scenes.Loaded += ClearStandingCover;
    }

    protected override void OnDestroyed() => World.Scenes.Loaded -= ClearStandingCover;

    protected override void OnGui()
    {
        if (status == Status.idle)
            return;

        Cover += variation;
        if (status == Status.fade_in && Cover >= 1)
            status = Status.fade_max;
        else if (status == Status.fade_out && Cover <= 0)
            status = Status.idle;
        else if (status == Status.fade_max && eventTarget.IfAlive() is not null)
        {
            eventTargetFunction?.Invoke();
            (status, variation) = (Status.fade_out, -variation);
        }
    }

    /// <summary>No fade would ever lift what <see cref="FullDark"/> left.</summary>
    void ClearStandingCover(string scene)
    {
        if (status == Status.idle)
            Cover = 0;
    }
}
