namespace Ringway.Game;

/// <summary>From high behind the left wing, sinking and drawing back.</summary>
public sealed class CameraBack() : CameraShot(20, new(-87.4f, 64.9f, -91.1f))
{
    protected override void Begin(Vector3 subject) => Eye.EulerAngles = new(24.1789f, 44.40367f, 7.447601f);

    protected override void Drift(Vector3 subject, float step)
    {
        Eye.Translate(new(step, -step, -step));
        Eye.LookAt(subject);
    }
}

/// <summary>From far astern, circling towards the left wing.</summary>
public sealed class CameraBackAlternate() : CameraShot(15, new(-85.02218f, 51, -193.8261f))
{
    protected override void Drift(Vector3 subject, float step)
    {
        Eye.LookAt(subject);
        Eye.RotateAround(subject, Vector3.UnitY, step);
    }
}

/// <summary>From abeam the right wing, falling behind.</summary>
public sealed class CameraFlyLeft() : CameraShot(15, new(146.6059f, 56.67799f, -13.59322f))
{
    protected override void Begin(Vector3 subject)
    {
        Eye.LookAt(subject);
        Eye.Translate(new(-cabin.LocalPosition.Y, 0, 0));
    }

    protected override void Drift(Vector3 subject, float step)
    {
        Eye.Translate(new(-step, -0.25f * step, 0));
        Eye.RotateAround(cabin.Position, new(0, 1, 0.25f), 0.5f * step);
        Eye.LookAt(subject);
    }
}

/// <summary>From far off the right quarter, closing in.</summary>
public sealed class CameraFoward() : CameraShot(20, new(199.729f, 74.56721f, -104.9677f))
{
    protected override void Drift(Vector3 subject, float step)
    {
        Eye.Position = Maths.MoveTowards(Eye.Position, subject, step);
        Eye.Translate(new(-step / 2, step / 20, 0));
        Eye.LookAt(subject);
    }
}

/// <summary>Close on the cabin from ahead, crossing the nose.</summary>
public sealed class CameraFront() : CameraShot(15, new(37.05f, 18.65f, 64.47f))
{
    protected override bool FilmsCabin => true;

    protected override void Drift(Vector3 subject, float step)
    {
        Eye.Translate(new(2 * step, -step, step));
        Eye.LookAt(subject);
    }
}

/// <summary>Head on, closing in and swinging out to the left wing.</summary>
public sealed class CameraFrontSide() : CameraShot(15, new(-22.05235f, 56.38491f, 142.6327f))
{
    protected override void Drift(Vector3 subject, float step)
    {
        Eye.Translate(new(0, step / -1.5f, step / 0.65f));
        Eye.RotateAround(subject, Vector3.UnitY, -step);
        Eye.LookAt(subject);
    }
}

/// <summary>From the right quarter, swinging round the tail.</summary>
public sealed class CameraRotateBackwards() : CameraShot(20, new(95.67728f, 45.3973f, -65.49682f))
{
    protected override void Drift(Vector3 subject, float step)
    {
        Eye.Translate(new(step, 0, step));
        Eye.RotateAround(subject, Vector3.UnitY, step);
        Eye.LookAt(subject);
    }
}

/// <summary>From high ahead, coming down on the cabin.</summary>
public sealed class CameraRotateTop() : CameraShot(15, new(47.85692f, 82.20704f, 108.6002f))
{
    protected override void Drift(Vector3 subject, float step)
    {
        Eye.Translate(new(step, -step, step));
        Eye.RotateAround(subject, Vector3.UnitY, -0.5f * step);
        Eye.LookAt(cabin.Position);
    }
}
