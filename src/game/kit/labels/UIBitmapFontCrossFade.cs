namespace Ringway.Game;

/// <summary>Fades a label's opacity. A fade in game time keeps the pace of the frame in which it was asked for.</summary>
public sealed class UIBitmapFontCrossFade : Component
{
    float startAlpha;
    float endAlpha;
    float step;
    float duration;
    bool ignoreTimeScale;

    public void CrossFadeAlpha(CanvasGroup canvasGroup, float alpha, float duration, bool ignoreTimeScale)
    {
        (startAlpha, endAlpha, step) = (canvasGroup.Alpha, alpha, Time.Delta);
        (this.duration, this.ignoreTimeScale) = (duration, ignoreTimeScale);
        StartRoutine(Fade(canvasGroup));
    }

    IEnumerable<Wait> Fade(CanvasGroup canvasGroup)
    {
        for (var count = 0f; count <= duration; count += ignoreTimeScale ? Time.RealDelta : step)
        {
            canvasGroup.Alpha = Maths.Lerp(startAlpha, endAlpha, Maths.InverseLerp(0, duration, count));
            yield return Wait.NextFrame;
        }
        canvasGroup.Alpha = endAlpha;
    }
}
