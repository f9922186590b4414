namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>The blending stage's score from the seconds the button was held in all.</summary>
public static class BlendScore
{
    /// <summary>
    /// 5 in the middle of the band [<paramref name="bestMin"/>, <paramref name="bestMax"/>), 4 in
    /// its first 30 %, 3 in its last 30 %, 2 above it up to <paramref name="total"/>, else 1.
    /// </summary>
    public static int For(float heldSeconds, float bestMin, float bestMax, float total)
    {
        var c = bestMin + (0.3f * (bestMax - bestMin));
        var d = bestMin + (0.7f * (bestMax - bestMin));
        return heldSeconds switch
        {
            _ when heldSeconds >= c && heldSeconds < d => 5,
            _ when heldSeconds >= bestMin && heldSeconds < c => 4,
            _ when heldSeconds >= d && heldSeconds < bestMax => 3,
            _ when heldSeconds >= bestMax && heldSeconds < total => 2,
            _ => 1,
        };
    }
}
