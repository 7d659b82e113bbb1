using SkiaSharp;

namespace Ringway.Content.Cockpits;

/// <summary>An upright of the glazing on the cabin's right side, from the sill to the roof.</summary>
readonly record struct Post(Vector3 Sill, Vector3 Roof)
{
    public Post Mirrored => new(Shell.Mirror(Sill), Shell.Mirror(Roof));
}

/// <summary>The structure round the pilot: walls, window frames, roof, glareshield and seats.</summary>
static class Shell
{
    const float FloorY = -1.05f;

    public static readonly float[] Sides = [-1, 1];

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    /// <summary>Completes a right half, listed from front to back, to the whole way round.</summary>
    public static Post[] Around(params Post[] right) =>
        [.. right, .. Enumerable.Reverse(right).Where(post => post.Sill.X > 0).Select(post => post.Mirrored), right[0]];

    /// <summary>The walls from a closed line of sills down to the floor.</summary>
    public static void Tub(this Joinery shapes, SKColor upper, SKColor lower, Vector3[] sill)
    {
        Vector3[] Level(float drop, float width) =>
            [.. sill.Select(point => new Vector3(point.X * width, Math.Max(point.Y - drop, FloorY), point.Z))];
        shapes.Skin(upper, sill, Level(0.03f, 0.97f), Level(0.16f, 1));
        shapes.Skin(Trim.Rubber, Level(0.16f, 1), Level(0.17f, 1));
        shapes.Skin(lower, Level(0.17f, 1), Level(0.4f, 1), Level(1, 0.9f));
        shapes.Skin(Trim.Carpet, Level(1, 0.9f), Level(1, 0));
    }

    public static void Roof(this Joinery shapes, SKColor color, Post[] posts, float rise)
    {
        var middle = new Vector3(0, posts.Max(post => post.Roof.Y), posts.Average(post => post.Roof.Z));
        Vector3[] Ring(float inward, float up) => [.. posts.Select(post => Vector3.Lerp(post.Roof, middle, inward) + Vector3.UnitY * (rise * up))];
        shapes.Skin(color, Ring(0, 0), Ring(0.12f, 0.5f), Ring(0.4f, 0.9f), Ring(1, 1));
    }

    public static void Wall(this Joinery shapes, SKColor color, Post from, Post to) => shapes.Skin(color, [from.Sill, to.Sill], [from.Roof, to.Roof]);

    /// <summary>A frame between two posts round an opening with rounded corners, with its reveal and rubber seal.</summary>
    public static void Window(this Joinery shapes, SKColor color, Post from, Post to, float frame, float rounding)
    {
        const int CornerSteps = 6;
        Vector3[] corners = [from.Sill, to.Sill, to.Roof, from.Roof];
        var outward = Vector3.Normalize(Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]));
        outward *= MathF.Sign(Vector3.Dot(outward, corners[0]));

        Vector3[] Ring(float inset, float radius, float depth)
        {
            var ring = new List<Vector3>();
            for (var i = 0; i < corners.Length; i++)
            {
                var back = Vector3.Normalize(corners[(i + 3) % 4] - corners[i]);
                var on = Vector3.Normalize(corners[(i + 1) % 4] - corners[i]);
                var apex = corners[i] + (back + on) * (inset / Vector3.Cross(back, on).Length()) + outward * depth;
                for (var step = 0f; step <= CornerSteps; step++)
                    ring.Add(apex + radius * (back * MathF.Pow(1 - step / CornerSteps, 2) + on * MathF.Pow(step / CornerSteps, 2)));
            }
            return [.. ring, ring[0]];
        }

        var lip = Ring(frame, rounding, frame * 0.45f);
        shapes.Skin(color, Ring(0, 0, 0), Ring(frame * 0.6f, rounding, 0), Ring(frame * 0.85f, rounding, frame * 0.1f), lip);
        shapes.Skin(Trim.Rubber, lip, Ring(frame * 1.1f, rounding, frame * 0.55f));
    }

    /// <summary>The padded hood over a panel: a lip that overhangs it, and a deck that runs forward to the windscreen.</summary>
    public static void Glareshield(this Joinery shapes, Panel panel, float overhang, float lip, float reach, float fall)
    {
        const int Sections = 20;
        Vector3[][] sections = [.. Enumerable.Range(0, Sections + 1).Select(section =>
        {
            var across = 2f * section / Sections - 1;
            var x = across * panel.Width / 2;
            var edge = panel.Point(x, panel.TopAt(x));
            var ahead = 1 - 0.85f * across * across;
            Vector3 At(float up, float forward) => edge + new Vector3(0, up, forward);
            return new[]
            {
                At(-0.004f, 0.002f), At(0, -overhang), At(0.004f, -overhang - 0.008f), At(lip - 0.006f, -overhang - 0.009f),
                At(lip, -overhang), At(lip, 0), At(lip - fall * ahead * 0.4f, reach * ahead * 0.6f), At(lip - fall * ahead, reach * ahead),
                At(lip - fall - 0.08f, reach * ahead + 0.02f),
            };
        })];
        shapes.Skin(Trim.Padding, sections);
        foreach (var end in (Vector3[][])[sections[0], sections[^1]])
            shapes.Skin(Trim.Padding, end, [.. end.Select(_ => end[0])]);
    }

    /// <summary>A row of fastener heads along a frame, on the side that the pilot sees.</summary>
    public static void Rivets(this Joinery shapes, SKColor color, Vector3 from, Vector3 to, int count, float proud = 0.002f)
    {
        for (var i = 0; i < count; i++)
        {
            var place = Vector3.Lerp(from, to, (i + 0.5f) / count);
            shapes.Rod(color, place, place - Vector3.Normalize(place) * (proud + 0.002f), 0.003f, sides: 5);
        }
    }

    /// <summary>A loop to hold on to, standing off from the wall between two points.</summary>
    public static void Handle(this Joinery shapes, SKColor color, Vector3 from, Vector3 to, Vector3 standOff) =>
        shapes.Tube(color, 0.008f, from, Vector3.Lerp(from, to, 0.12f) + standOff, Vector3.Lerp(from, to, 0.88f) + standOff, to);

    public static void Seat(this Joinery shapes, SKColor cloth, float x, float z)
    {
        foreach (var side in Sides)
        {
            shapes.Block(cloth.Shade(0.8f), new(x + side * 0.2f, -0.77f, z + 0.12f), new(0.09f, 0.14f, 0.48f), rounding: 0.04f);
            shapes.Block(cloth.Shade(0.8f), new(x + side * 0.2f, -0.52f, z - 0.19f), new(0.09f, 0.54f, 0.14f), rounding: 0.04f, lean: -10);
        }
        shapes.Block(cloth, new(x, -0.8f, z + 0.12f), new(0.46f, 0.14f, 0.5f), rounding: 0.06f);
        shapes.Block(cloth, new(x, -0.5f, z - 0.22f), new(0.45f, 0.62f, 0.13f), rounding: 0.06f, lean: -10);
        shapes.Block(cloth, new(x, -0.08f, z - 0.3f), new(0.25f, 0.17f, 0.1f), rounding: 0.045f, lean: -6);
    }
}
