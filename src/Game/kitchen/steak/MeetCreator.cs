using SweetStreet.Game.Kitchen.Deepfry;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Steak;

/// <summary>The raw meat of a tap stage: the order's pork or beef picture.</summary>
public sealed class MeetCreator : Component
{
    public SceneObject? BeefRaw;
    public SceneObject? PorkRaw;

    protected override void OnStart() => MeatPicture.ShowOne(PorkRaw, BeefRaw);
}
