namespace Ringway.Engine;

/// <summary>What a camera starts from: the sky, a plain colour, or the picture of the cameras before it.</summary>
public enum ClearMode { Sky, Color, DepthOnly, Nothing }

/// <summary>Looks along its object's z axis. Enabled cameras draw in order of rising depth.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public float Depth { get; set; }
    public int CullingMask { get; set; } = Layers.Everything;
    public ClearMode Clear { get; set; }
    public Color Background { get; set; } = Color.Black;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Marks the camera that <see cref="Main"/> gives.</summary>
    public bool IsMain { get; set; }

    public static Camera? Main(World world)
    {
        foreach (var camera in world.FindAll<Camera>())
            if (camera is { IsMain: true, Enabled: true })
                return camera;
        return null;
    }
}
