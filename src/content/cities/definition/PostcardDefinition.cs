using System.ComponentModel.DataAnnotations;

namespace Ringway.Content.Cities;

/// <summary>Where the camera stands for a city's picture in the menu. Places are latitude, longitude and metres above the sea.</summary>
public sealed class PostcardDefinition
{
    public required Vector3 Eye { get; init; }
    public required Vector3 Target { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    [Range(5, 90)] public required float FieldOfView { get; init; }

    [Range(0, 24)] public required float Hour { get; init; }
}
