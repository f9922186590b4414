using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>The random nudge that both camera shakes add each frame.</summary>
public static class Jiggle
{
    /// <summary>Adds a random offset inside a circle of radius <paramref name="amount"/> to x and y.</summary>
    public static void Nudge(Transform transform, float amount)
    {
        var angle = GameRandom.Shared.NextSingle() * MathF.Tau;
        var radius = MathF.Sqrt(GameRandom.Shared.NextSingle()) * amount;
        transform.Position += new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0f);
    }
}
