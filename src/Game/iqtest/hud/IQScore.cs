using System.Globalization;

namespace SweetStreet.Game.IQTest.Hud;

/// <summary>How a cleared level is scored and starred, and how the clock and coins are written.</summary>
public static class IQScore
{
    public const int AnswerScore = 60;
    private const float TimeShare = 70f;
    private const int UnaidedBonus = 30;

    /// <summary>60 with a spent answer; else the time left's share of 70, plus 30 without a potion.</summary>
    public static int Score(float remaining, float limit, bool potionUsed, bool answerUsed)
    {
        if (answerUsed)
        {
            return AnswerScore;
        }
        var left = limit > 0f ? Math.Clamp(remaining, 0f, limit) / limit : 0f;
        return (int)((left * TimeShare) + (potionUsed ? 0 : UnaidedBonus));
    }

    /// <summary>Above 80 three stars, above 60 two, otherwise one: a clear never has none.</summary>
    public static int Stars(int score) => score > 80 ? 3 : score > 60 ? 2 : 1;

    /// <summary>Minutes and seconds of the whole seconds left, two digits each ("01:15").</summary>
    public static string ClockLabel(float seconds)
    {
        var whole = (int)MathF.Max(0f, seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60:00}:{whole % 60:00}");
    }

    /// <summary>Coins with thousands separators and no decimals ("1,250"), the same on every machine.</summary>
    public static string Coins(int coins) => coins.ToString("n0", CultureInfo.InvariantCulture);
}
