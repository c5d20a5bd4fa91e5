namespace Haven.Engine.Mathematics;

/// <summary>Directions and geometry for a space where +x is right, +y up and +z forward.</summary>
public static class VectorExtensions
{
    private const float Tiny = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The level unit vector at a yaw: 0 is forward, 90 is right.</summary>
        public static Vector3 FromYaw(float degrees) => new(Maths.Sin(degrees), 0, Maths.Cos(degrees));

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float fraction) =>
            Vector3.Lerp(from, to, Maths.Clamp01(fraction));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        public static Vector3 Project(Vector3 vector, Vector3 onto)
        {
            var direction = onto.Normalized;
            return direction * Vector3.Dot(vector, direction);
        }

        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) =>
            vector - Vector3.Project(vector, normal);

        /// <summary>In degrees, 0..180; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var sine = Vector3.Cross(from, to).Length();
            var cosine = Vector3.Dot(from, to);
            return sine == 0 && cosine == 0 ? 0 : MathF.Atan2(sine, cosine) * Maths.ToDegrees;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>One step of a critically damped spring that gets most of the way in the smoothing time.</summary>
        public static Vector3 SmoothDamp(
            Vector3 from,
            Vector3 to,
            ref Vector3 velocity,
            float smoothTime,
            float deltaTime,
            float maxSpeed = float.PositiveInfinity
        )
        {
            smoothTime = MathF.Max(smoothTime, 1e-4f);
            var stiffness = 2 / smoothTime;
            var offset = (from - to).ClampLength(maxSpeed * smoothTime);
            var drift = (velocity + stiffness * offset) * deltaTime;
            var decay = MathF.Exp(-stiffness * deltaTime);
            velocity = (velocity - stiffness * drift) * decay;
            return from - offset + (offset + drift) * decay;
        }
    }

    extension(Vector3 vector)
    {
        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;
    }
}
