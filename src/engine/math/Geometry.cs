namespace Lexivo.Engine;

/// <summary>What the vector types lack for a left-handed world (x right, y up, z away) measured in degrees.</summary>
public static class Geometry
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>A straight step of at most <paramref name="distance"/> that never overshoots.</summary>
        public Vector3 Towards(Vector3 goal, float distance) =>
            Vector3.Distance(vector, goal) <= distance ? goal : vector + (goal - vector).Normalized * distance;
    }

    extension(Vector2 vector)
    {
        public Vector2 AtMost(float length) => vector.Length() > length ? Vector2.Normalize(vector) * length : vector;
    }

    extension(Quaternion rotation)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.UnitY);

        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                x = Vector3.Cross(MathF.Abs(z.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized;

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The Euler angles of this rotation, each between -180 and 180.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
                return Vector3.RadiansToDegrees(MathF.Abs(m.M32) < 1 - Tiny
                    ? new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new(pitch, MathF.Atan2(-m.M13, m.M11), 0));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    extension(float)
    {
        public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

        /// <summary>Where a value lies between two others, from 0 to 1; 0 when they coincide.</summary>
        public static float InverseLerp(float from, float to, float value) =>
            from == to ? 0 : Math.Clamp((value - from) / (to - from), 0, 1);
    }
}

/// <summary>A half line with a direction of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
