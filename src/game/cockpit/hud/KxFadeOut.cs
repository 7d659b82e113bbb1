namespace Ringway.Game;

/// <summary>The cover that a flight fades in from.</summary>
public sealed class KxFadeOut : Component
{
    const float DelaySeconds = 0.5f;
    const float AlphaPerFrame = 0.015f;
    const float TitleAlpha = 0.8f;

    /// <summary>Whether the cover has once thinned enough for the title to appear.</summary>
    public bool terminou;

    Image imagem = null!;
    float color_a;
    bool execute;

    public void setColorTo1() => color_a = 1;

    public void setExecute() => execute = true;

    protected override void OnCreate()
    {
        imagem = Node.Require<Image>();
        setColorTo1();
        Show();
    }

    protected override void OnStart() => Schedule(setExecute, after: DelaySeconds);

    protected override void OnFrame()
    {
        if (!execute)
            return;
        color_a -= AlphaPerFrame;
        terminou |= color_a <= TitleAlpha;
        Show();
    }

    void Show() => imagem.Color = imagem.Color with { A = color_a };
}
