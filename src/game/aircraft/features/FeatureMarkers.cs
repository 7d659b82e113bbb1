namespace Ringway.Game;

/// <summary>Labels the fighter with leading-edge slats.</summary>
public sealed class KxME109 : Component;

/// <summary>Labels a cockpit lamp.</summary>
public sealed class KxCockpitLight : Component;

/// <summary>Labels a craft's diving planes.</summary>
public sealed class KxDiveControl : Component;

/// <summary>Labels a craft's engine controls.</summary>
public sealed class KxEngineControl : Component;

/// <summary>Labels an effect that is seen under water.</summary>
public sealed class KxUnderseaEffect : Component;

/// <summary>Labels a model whose animation is being tried out.</summary>
public sealed class AnimTest : Component;

/// <summary>Keeps the animation on its own object from playing.</summary>
public sealed class KxPlaneAnimation : Component
{
    protected override void OnStart() => Node.Get<AnimationPlayer>()?.StopAll();
}
