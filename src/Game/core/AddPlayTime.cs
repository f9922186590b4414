using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core;

/// <summary>Counts one play when created.</summary>
public sealed class AddPlayTime : Component
{
    protected override void OnCreate() => GameData2.AddGamePlayTime();
}
