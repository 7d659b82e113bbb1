/*
 * Fits aircraft of very different sizes into the same picture, going by their class and by parts
 * of their names. ScaleForPreview resizes the aircraft itself, while FrameForButton shifts it and
 * returns a factor for the camera's view, where a smaller factor means a closer look. Both work on
 * obj and on the AircraftInfo found in the world, so the aircraft must have been created first.
 */
using static Ringway.Game.AircraftBuilder;

namespace Ringway.Game;

// How large each aircraft is shown, and where in the picture.
public sealed partial class ScreenShotGenerator
{
    /// <summary>
    /// Every match applies, one on top of another, unlike in JetFraming.
    /// </summary>
    static readonly (string Name, float Scale)[] PreviewCorrections = [("fighter", 0.75f), ("brazil", 2), ("777", 0.75f)];

    /// <summary>The first that matches counts, and the last matches any name.</summary>
    static readonly (string Name, Vector3 Offset, float Zoom)[] JetFraming =
    [
        ("space", new(4, 6, 0), 1),
        ("leerjet", new(1, 1, 0), 0.775f),
        ("arbus_380", new(28, 25, 0), 1),
        ("drone", new(6, 3.5f, 0), 1.15f),
        ("boing_777_300_america", new(14, 18, 0), 3),
        ("embrar", new(9, 8, 0), 0.8f),
        ("_777", new(14, 18, 0), 1),
        ("", new(9, 10, 0), 1),
    ];

    /// <summary>Part of the name of one more aircraft that is framed as the triplane is.</summary>
    public string framedLikeFoker = "inline_109";

    AircraftPadrao Class => World.Require<AircraftInfo>().Class;

    bool IsLikeFoker => IsNamed("foker") || IsNamed(framedLikeFoker);

    /// <summary>
    /// Heeds case and matches anywhere in the name, so a "(Clone)" at the end does no harm.
    /// </summary>
    bool IsNamed(string part) => obj.Name.Contains(part);

    /// <summary>
    /// Measures height and depth but not width, over the meshes of the whole world, so anything
    /// else standing in the scene counts too. The appended 0 keeps Max from throwing when there is
    /// no mesh.
    /// </summary>
    float LargestExtent() =>
        World.FindAll<MeshRenderer>().Select(renderer => renderer.WorldBounds.Size).Select(size => Math.Max(size.Y, size.Z)).Append(0).Max();

    /// <summary>
    /// Descendants are joined by their root, so that a root can be a pivot as well.
    /// </summary>
    SceneObject[] Pivots() =>
        [.. World.Roots.SelectMany(root => root.Descendants().Prepend(root)).Where(node => node.IsShown && node.Name.Contains(AircraftNodes.Pivot))];

    void ScaleForPreview()
    {
        var scale = Class switch
        {
            AircraftPadrao.Cessna or AircraftPadrao.Fighter or AircraftPadrao.WW2 => 2,
            AircraftPadrao.Jato => 0.5f,
            _ => 1,
        };
        if (Class == AircraftPadrao.WW2)
            obj.LocalEulerAngles = new(3.5f, 0, 0);
        // The factors multiply: a Jato named "boing_777_300_america" gets 0.5 * 1 * 0.75 = 0.375
        // of its template's scale.
        scale *= IsNamed("drone") ? 4 : IsNamed("leerjet") ? 3 : 1;
        foreach (var correction in PreviewCorrections.Where(correction => IsNamed(correction.Name)))
            scale *= correction.Scale;
        obj.LocalScale *= scale;
    }

    /// <summary>Returns the factor for the size of the view.</summary>
    float FrameForButton(SceneObject pivot)
    {
        switch (Class)
        {
            case AircraftPadrao.Cessna:
                LookThenPlace(obj.Position - new Vector3(1, IsNamed("bart_g58") ? 1 : 2, 0));
                return IsNamed("bart_g58") ? 0.25f : 0.5f;
            case AircraftPadrao.Fighter:
                LookThenPlace(obj.Position - (IsNamed("fighter_15") ? new Vector3(7, 7, 0) : new(1, 1, 0)));
                return 1 / 2.2f;
            case AircraftPadrao.Jato:
                // Order matters: "boing_777_300_america" also contains "_777", so its own entry
                // has to come first. Its zoom of 3 gives a factor of 1, the other's a third.
                var framing = Array.Find(JetFraming, framing => IsNamed(framing.Name));
                // Jets are moved without turning the camera. With the pivot at (0, 2, 0), the
                // drone's offset puts the aircraft at (-6, -5.5, 0).
                obj.Position = -pivot.Position - framing.Offset;
                return framing.Zoom / 3;
            case AircraftPadrao.WW2:
                LookThenPlace(IsLikeFoker ? new(0.75f, -0.5f, 0) : obj.Position - new Vector3(1, 1, 0));
                return 1 / 2.5f;
            default:
                return 1;
        }

        void LookThenPlace(Vector3 position)
        {
            // The camera must turn before the aircraft moves. The other way round it would aim at
            // a pivot that had moved along, and the offset would be lost.
            MainCamera.Node.LookAt(pivot.Position);
            obj.Position = position;
        }
    }
}
