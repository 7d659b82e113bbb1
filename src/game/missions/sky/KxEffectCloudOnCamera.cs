/*
 * Drifts the material's alpha toward a random target, drawn anew once more than 0.2 seconds have
 * gathered.
 */
namespace Ringway.Game;

/// <summary>The fog in front of the camera inside a cloud. It wavers between half and full opacity.</summary>
public sealed class KxEffectCloudOnCamera : Component
{
    const float SecondsPerTarget = 0.2f;
    const float AlphaStep = 0.05f;

    Material? mat;
    Color matColor;
    float hasToBe;
    float time;

    public void setEffectColor(float r, float g, float b)
    {
        var material = TakeMaterial();
        material.Color = matColor = new(r, g, b, material.Color.A);
    }

    protected override void OnAfterFrame()
    {
        time += Time.Delta;
        var material = TakeMaterial();
        if (time > SecondsPerTarget)
            (time, hasToBe) = (0, Random.Range(127, 255) / 255f);

        var alpha = material.Color.A;
        // A whole step is taken each frame, so alpha swings about its target: with 0.52 wanted,
        // 0.50 goes to 0.55 and back.
        material.Color = matColor with { A = alpha + (alpha < hasToBe ? AlphaStep : -AlphaStep) };
    }

    Material TakeMaterial()
    {
        // Fetched together, so OnAfterFrame has a colour to write even when setEffectColor was not
        // called.
        if (mat is null)
            matColor = (mat = Node.Require<Renderer>().OwnMaterial).Color;
        return mat;
    }
}
