using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>The level board: a locked level answers with the refusal sound and starts nothing.</summary>
public sealed class DddgeGameScrollRect : Component
{
    public void Suo() => DodgeSteps.Play("error");
}
