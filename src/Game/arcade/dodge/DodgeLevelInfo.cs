namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>What one board button starts: its level number, template, versus card, seconds to survive and progress slot.</summary>
public readonly record struct DodgeLevelInfo(int Number, int Template, string Versus, float Seconds, int Slot);
