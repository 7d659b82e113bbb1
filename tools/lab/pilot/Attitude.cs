namespace Ringway.Lab;

/// <summary>An aircraft's angles as a pilot counts them: degrees, positive nose up and to the right.</summary>
public static class Attitude
{
    extension(KxPlaneControl aircraft)
    {
        public float Bank => -Angles.Signed(aircraft.Node.EulerAngles.Z);

        public float Pitch => -Angles.Signed(aircraft.Node.EulerAngles.X);

        public float Heading => aircraft.Node.EulerAngles.Y;
    }
}
