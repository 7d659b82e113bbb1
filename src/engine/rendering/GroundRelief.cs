namespace Ringway.Engine;

/// <summary>
/// Marks the root of a wide landscape, with its water at height 0. At the high quality levels its hills and the clouds
/// then cast shadows, and its water mirrors what stands around it.
/// </summary>
public sealed class GroundRelief : Component
{
    /// <summary>The side of the square around the root that the map covers, and the height of its full red. Landscape.glsl repeats both.</summary>
    const float SideMetres = 80_000, TopMetres = 1600;

    const int Texels = 1280;

    public required Texture Map { get; init; }

    /// <summary>It holds the square root of the height, which spends its 256 steps on the lowland.</summary>
    public static Texture MapOf(Func<Vector2, float> heightAt)
    {
        var map = Texture.Generate("Relief", Texels, Texels, (x, y) =>
            new(MathF.Sqrt(Maths.Clamp01(heightAt((new Vector2(x + 0.5f, y + 0.5f) / Texels - new Vector2(0.5f)) * SideMetres) / TopMetres)), 0, 0));
        (map.MipMaps, map.Wrap, map.DrawnOnly, map.RedOnly) = (false, TextureWrap.Clamp, true, true);
        return map;
    }

    protected override void OnAfterFrame() => (World.Lighting.Relief, World.Lighting.GroundOrigin) = (Map, Node.Position);

    protected override void OnHidden() => World.Lighting.Relief = null;
}
