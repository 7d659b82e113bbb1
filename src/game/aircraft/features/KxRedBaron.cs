namespace Ringway.Game;

/// <summary>Sets the triplane's tail skid, and brings the orbit view close to so small an aircraft.</summary>
public sealed class KxRedBaron : Component
{
    const float SkidHeightMetres = 0.03f, OrbitMetres = 15;

    protected override void OnStart()
    {
        foreach (var wheel in Node.Require<KxWheelsManager>().wheels.Skip(1).Where(wheel => wheel.Node.LocalPosition.X == 0))
            wheel.Node.LocalPosition = wheel.Node.LocalPosition with { Y = SkidHeightMetres };
        Find<CameraOrbit>()?.Node.Get<KxMouseOrbit>()?.distance = OrbitMetres;
    }
}
