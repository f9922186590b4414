using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>A decoration that flips between two pictures every <see cref="attackTime"/> seconds, the first flip on its first frame.</summary>
public sealed class A33ChangeSprite : Component
{
    public string[] ChangeSprite = [];
    public float attackTime;

    private int shown;

    protected override void OnCreate() => attackTime = 2f;

    protected override void OnStart() => InvokeRepeating(Flip, 0f, attackTime);

    private void Flip()
    {
        if (ChangeSprite.Length < 2 || GetComponent<SpriteRenderer>() is not { } sprite)
        {
            return;
        }
        shown = 1 - shown;
        sprite.SpriteName = ChangeSprite[shown];
    }
}
