namespace Ringway.Content.Airframes;

/// <summary>Keys the motions of an airframe's parts into "Take 001", one clip after another.</summary>
static class AirframeTake
{
    /// <summary>Not quite nothing, so that a vanished node can still be measured from.</summary>
    const float VanishedScale = 0.001f;

    public static Take Record(Airframe airframe)
    {
        var take = new Take(AirplaneController.TakeName, AirplaneController.FramesOf(airframe.ClipNames.Length - 1).Last);
        foreach (var (part, node) in airframe.Parts.Where(entry => entry.Part.Motions.Count > 0))
        {
            var (first, last) = FramesOf(part.Motions[0].Clip);
            var rest = node.LocalPosition;

            // Backwards, which leaves the node in the pose at which its clip begins.
            for (var frame = last; frame >= first; frame--)
            {
                Pose(node, rest, part, Maths.InverseLerp(first, last, frame));
                take.KeyPosition(node, frame, node.LocalPosition);
                take.KeyRotation(node, frame, node.LocalRotation);
                take.KeyScale(node, frame, node.LocalScale);
            }
        }
        return take;
    }

    public static (int First, int Last) FramesOf(AirframeClip clip) => AirplaneController.FramesOf((int)clip);

    static void Pose(SceneObject node, Vector3 rest, Part part, float time)
    {
        var (turn, slide, scale) = (Vector3.Zero, Vector3.Zero, 1f);
        foreach (var motion in part.Motions)
        {
            turn += motion.Turn * motion.At(time);
            slide += motion.Slide * motion.At(time);
            if (motion.Vanish)
                scale = float.Lerp(1, VanishedScale, motion.At(time));
        }
        node.LocalPosition = rest + slide.OnSide(part.Side);
        node.LocalRotation = Angles.Euler(turn).OnSide(part.Side);
        node.LocalScale = new(scale);
    }
}
