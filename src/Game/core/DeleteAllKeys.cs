using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Core;

/// <summary>Erases all saved progress when created; every key reads its default afterwards.</summary>
public sealed class DeleteAllKeys : Component
{
    protected override void OnCreate() => StoredSettings.DeleteAll();
}
