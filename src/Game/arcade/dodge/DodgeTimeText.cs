using System.Globalization;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>The countdown's words with two decimals, each made once, so a running level writes no new string per frame.</summary>
public static class DodgeTimeText
{
    private const int Cached = 60 * 100;
    private static readonly string?[] Hundredths = new string?[Cached + 1];

    public static string Of(float seconds)
    {
        var hundredths = (int)MathF.Round(seconds * 100f);
        if (hundredths < 0 || hundredths > Cached)
        {
            return seconds.ToString("F2", CultureInfo.InvariantCulture);
        }
        return Hundredths[hundredths] ??= (hundredths / 100f).ToString("F2", CultureInfo.InvariantCulture);
    }
}
