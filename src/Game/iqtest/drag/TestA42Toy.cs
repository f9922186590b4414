using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>
/// A toy (tagged "Player") to put back: dropped on a shelf place it glides there, the place shows
/// it and the placement is told right or wrong (a toy of −1 belongs nowhere); dropped elsewhere it
/// goes home. A toy still hidden for the memorise time takes no touch.
/// </summary>
public sealed class TestA42Toy : DraggablePiece
{
    public int Number;

    protected override bool ReadyForTouch() => GetComponent<SpriteRenderer>() is { Enabled: true };

    protected override void Released()
    {
        var place = TargetUnder<TestA42ItemInShelf>(PieceTags.Finish, static _ => true);
        if (place is null)
        {
            ReturnHome();
            return;
        }
        StopReacting();
        MoveTo(place.Transform.Position, () => Arrive(place));
    }

    private void Arrive(TestA42ItemInShelf place)
    {
        if (place.GetComponent<SpriteRenderer>() is { } picture)
        {
            picture.SpriteName = GetComponent<SpriteRenderer>()?.SpriteName;
            picture.Enabled = true;
        }
        var right = Number != -1 && Number == place.Number;
        NotificationCenter.DefaultCenter.PostNotification(this, TestA42GameManager.RightNotification, right);
        SceneObject.Destroy(Owner);
    }
}
