using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace SweetStreet.Platform.Physics;

/// <summary>The seam between our vectors and degrees and the solver's vectors and radians.</summary>
internal static class AetherConvert
{
    private const float DegreesPerRadian = 180f / MathF.PI;

    public static AetherVector ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AetherVector v) => new(v.X, v.Y);

    public static float ToRadians(float degrees) => degrees / DegreesPerRadian;

    public static float ToDegrees(float radians) => radians * DegreesPerRadian;
}
