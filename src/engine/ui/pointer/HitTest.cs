/*
 * Search goes down the tree, last child first and children before their own node, so its first hit
 * lies in front. The point is converted into each node's own space on the way. TargetOf climbs the
 * other way, from a hit to the target that acts on it.
 */
namespace Ringway.Engine;

/// <summary>Finds what lies under a point of the screen.</summary>
static class HitTest
{
    /// <summary>The frontmost object below <paramref name="canvas"/> that stops a pointer at this point.</summary>
    public static SceneObject? Frontmost(Canvas canvas, Vector2 screenPoint) => Search(canvas.Node, canvas.Rect.FromScreen(screenPoint));

    /// <summary>The nearest working target on an object or above it.</summary>
    public static PointerTarget? TargetOf(SceneObject? node, bool forDrags = false)
    {
        for (; node is not null; node = node.Parent)
        {
            // Interactable is not asked, so a target that has it off still hides those above it.
            if (node.Get<PointerTarget>() is { Enabled: true } target && (target.TakesDrags || !forDrags))
                return target;
        }
        return null;
    }

    static SceneObject? Search(SceneObject node, Vector2 point)
    {
        if (node.Get<CanvasGroup>() is { BlocksPointer: false } || (node.Get<Mask>() is { Enabled: true } mask && !mask.Contains(point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            // A child scaled to zero has no inverse and is skipped with its subtree.
            if (Canvas.Reaches(child)
                && Matrix3x2.Invert(UiRect.LocalMatrix(child), out var inverse)
                && Search(child, Vector2.Transform(point, inverse)) is { } hit)
            {
                return hit;
            }
        }
        return Stops(node, point) ? node : null;
    }

    /// <summary>
    /// An enabled target decides alone: where the point misses it, the node's graphic is not tried.
    /// </summary>
    static bool Stops(SceneObject node, Vector2 point) =>
        node.Get<PointerTarget>() is { Enabled: true } target
            ? target.Rect.Box.Contains(point) && target.HitShape?.Invoke(point) != false
            : node.Get<Graphic>() is { Enabled: true, BlocksPointer: true } graphic && graphic.Rect.Box.Contains(point);
}
