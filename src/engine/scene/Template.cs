namespace Ringway.Engine;

/// <summary>A recipe for an object. No hook runs until the recipe is through, so every reference is set by then.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    /// <summary>Makes a copy, named after the template + "(Clone)", with the recipe's pose as its local pose.</summary>
    public SceneObject Create(SceneObject? parent = null) => Create(copy => copy.SetParent(parent, keepWorldPose: false));

    public SceneObject Create(Vector3 position, Quaternion rotation) => Create(copy => (copy.Position, copy.Rotation) = (position, rotation));

    SceneObject Create(Action<SceneObject> place)
    {
        var copy = new SceneObject(name + "(Clone)");
        using var hold = copy.World.Lifecycle.HoldHooks();
        try
        {
            build(copy);
            place(copy);
            return copy;
        }
        catch
        {
            copy.DestroyNow();
            throw;
        }
    }
}
