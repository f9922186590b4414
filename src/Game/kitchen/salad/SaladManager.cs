using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Salad;

/// <summary>"SaladCabbage": puts the cabbage on the board.</summary>
public sealed class SaladManager : Component
{
    public string Cabbage = "";

    protected override void OnStart() => Templates.TryInstantiate(Cabbage);
}
