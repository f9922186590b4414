using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Salad;

/// <summary>Marks that a salad has been served once.</summary>
public sealed class SetSaladPlayed : Component
{
    protected override void OnCreate() => GameData2.SetPlaySalad(SavedKeys.Yes);
}
