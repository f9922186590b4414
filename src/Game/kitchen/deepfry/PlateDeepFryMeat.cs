using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>The plate of raw cutlets of the first frying stage: the order's meat on it.</summary>
public sealed class PlateDeepFryMeat : Component
{
    public SceneObject? BeefBeforeFry;
    public SceneObject? PorkBeforeFry;

    protected override void OnStart() => MeatPicture.ShowOne(PorkBeforeFry, BeefBeforeFry);
}
