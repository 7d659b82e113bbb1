namespace Ringway.Engine;

/// <summary>For references that may outlive their target: <c>sky = sky.IfAlive() ?? Find&lt;Sky&gt;()</c>.</summary>
public static class Liveness
{
    public static T? IfAlive<T>(this T? component) where T : Component => component is { IsAlive: true } ? component : null;

    public static SceneObject? IfAlive(this SceneObject? node) => node is { IsAlive: true } ? node : null;
}
