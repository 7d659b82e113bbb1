namespace Ringway.Game;

/// <summary>Shows where the selected foil or boat engine is, since neither has a shape of its own.</summary>
public sealed class SelectionMarkers : DynamicRenderer
{
    public const string HydrofoilIcon = "Gizmos/hidrofoil.png", EngineIcon = "Gizmos/engine.png";

    /// <summary>An icon has a size in the world, so it grows as the view closes in.</summary>
    const float HalfSizeMetres = 0.55f;

    public SceneObject? selected;

    Texture hydrofoil = null!, engine = null!;

    public override void Draw(DrawList list, Camera camera)
    {
        if (selected.IfAlive() is not { } node)
            return;
        if (node.Get<KxHidrofoil>() is not null)
            Mark(hydrofoil, Color.Blue);
        if (node.Get<KxSimpleEngine>() is not null)
            Mark(engine, Color.White);

        void Mark(Texture icon, Color color)
        {
            list.Use(Material, icon);
            list.Billboard(node.Position, camera.Node.Right * HalfSizeMetres, camera.Node.Up * HalfSizeMetres, color);
        }
    }

    protected override void OnCreate()
    {
        (hydrofoil, engine) = (Resources.Load<Texture>(HydrofoilIcon), Resources.Load<Texture>(EngineIcon));
        Material = new("Marker", "Sprite") { Blend = Blend.Alpha, DepthTest = false, Texture = engine };
    }
}
