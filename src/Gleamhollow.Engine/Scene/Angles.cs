namespace Gleamhollow.Engine;

/// <summary>Euler angles in degrees, applied about z, then x, then y.</summary>
public static class Angles
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle comes out between 0 and 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        // Looking straight up or down, yaw and roll are one and the same turn.
        var radians = MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    /// <summary>The shortest turn from one set of angles to another.</summary>
    public static Vector3 ShortestTurn(Vector3 from, Vector3 to) =>
        new(MathF.IEEERemainder(to.X - from.X, 360), MathF.IEEERemainder(to.Y - from.Y, 360), MathF.IEEERemainder(to.Z - from.Z, 360));

    private static float Wrap(float degrees) => (degrees + 360) % 360;
}
