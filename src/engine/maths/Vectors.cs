namespace Swervolane.Engine;

/// <summary>What <c>System.Numerics</c> lacks for a left-handed world: +X right, +Y up, +Z forward.</summary>
public static class Vectors
{
    private const float TinyLengthSquared = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The largest of its three components.</summary>
        public float Largest => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized() => vector.LengthSquared() > TinyLengthSquared ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

        public Vector3 MoveTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized() * maxStep;

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadiansToDegrees;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector at an angle in degrees, counter-clockwise from +X.</summary>
        public static Vector2 FromAngle(float degrees) => new(Maths.CosDegrees(degrees), Maths.SinDegrees(degrees));

        public Vector3 WithZ(float z = 0) => new(vector, z);

        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized() => vector.LengthSquared() > TinyLengthSquared ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

        /// <summary>How far this direction turns counter-clockwise to reach another, in degrees from -180 to 180.</summary>
        public float SignedAngleTo(Vector2 other) =>
            MathF.Atan2(vector.X * other.Y - vector.Y * other.X, Vector2.Dot(vector, other)) * Maths.RadiansToDegrees;
    }
}
