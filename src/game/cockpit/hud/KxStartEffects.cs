namespace Ringway.Game;

/// <summary>Fades the aircraft's name in and out as the flight opens, and then removes its whole group.</summary>
public sealed class KxStartEffects : Component
{
    const float FadeInPerFrame = 0.02f;
    const float FadeOutPerFrame = 0.005f;
    const float DimAlpha = 0.2f;
    const int DimFrames = 50;

    public required KxFadeOut fadeOut;
    public required Text texto;
    public float a;

    bool hideName;
    int ctdHide;

    protected override void OnStart() => (texto.Alpha, texto.Value) = (a, Find<AircraftInfo>()?.aircraftName ?? "");

    protected override void OnFrame()
    {
        if (!fadeOut.terminou)
            return;
        texto.Alpha = a;
        a = Maths.Clamp01(a + (hideName ? -FadeOutPerFrame : FadeInPerFrame));
        hideName |= a == 1;
        if (hideName && a <= DimAlpha && ++ctdHide > DimFrames)
            Node.Parent?.Destroy();
    }
}
