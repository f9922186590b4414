namespace SweetStreet.Game.IQTest.Hud;

/// <summary>What the results panel reports of a clear: score, seconds left, coins after the clear, stars.</summary>
public readonly record struct LevelResult(int Score, float RemainingTime, int Coin, int Stars);
