using System.Numerics;

namespace Engine;

public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Direction => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Direction => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector3 WithZ(float z = 0f) => new(vector, z);
    }
}
