using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Platform.Tests.Hosting;

/// <summary>Saves whether sound is muted when its scene starts ("y" or "n").</summary>
internal sealed class MuteProbe : Component
{
    protected internal override void OnStart() => StoredSettings.SetString("muted", AudioSystem.Muted ? "y" : "n");
}
