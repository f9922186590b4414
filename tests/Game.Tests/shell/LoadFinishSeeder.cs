using SweetStreet.Game.Core;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Shell;

/// <summary>Stands in for a restaurant's database seeder: reports the database ready on its first frame.</summary>
public sealed class LoadFinishSeeder : Component
{
    protected override void OnStart() => NotificationCenter.DefaultCenter.PostNotification(this, UI_Loading.LoadFinish);
}
