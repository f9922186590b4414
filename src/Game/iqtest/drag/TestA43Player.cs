using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>
/// A typed piece of the formula (tagged "Player"): it fits only a slot of its own type. Landed, it
/// shows in the slot, every piece leaves the board and the slot is told to the manager.
/// </summary>
public sealed class TestA43Player : DraggablePiece
{
    public int PlayerType;

    private readonly List<SceneObject> found = [];

    protected override void Released()
    {
        if (TargetUnder<TestA43Answer>(PieceTags.Finish, slot => slot.AnswerType == PlayerType) is not { } slot)
        {
            ReturnHome();
            return;
        }
        StopReacting();
        MoveTo(slot.Transform.Position, () => Arrive(slot));
    }

    private void Arrive(TestA43Answer slot)
    {
        foreach (var other in SceneObject.FindComponents<TestA43Answer>())
        {
            other.StopHint();
        }
        slot.Receive(GetComponent<SpriteRenderer>()?.SpriteName);
        found.Clear();
        foreach (var piece in SceneObject.FindAllWithTag(PieceTags.Player, found))
        {
            SceneObject.Destroy(piece);
        }
        NotificationCenter.DefaultCenter.PostNotification(this, TestA43GameManager.FinishNotification, slot);
    }
}
