using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>
/// A slot of the formula (tagged "Finish") taking pieces of one type. While a piece of its type is
/// within <see cref="TipMinDistance"/> its hint shows; once a piece has landed anywhere the hints stop.
/// </summary>
public sealed class TestA43Answer : Component
{
    public int AnswerType;
    public float TipMinDistance = 0.25f;

    private readonly List<TestA43Player> pieces = [];
    private bool hinting = true;

    public bool IsHinting => GetComponent<SpriteRenderer>() is { Enabled: true } && hinting;

    /// <summary>The pieces are all made with the scene; a slot looks for its own type once.</summary>
    protected override void OnStart() =>
        pieces.AddRange(SceneObject.FindComponents<TestA43Player>().Where(p => p.PlayerType == AnswerType));

    protected override void OnUpdate()
    {
        if (!hinting || GetComponent<SpriteRenderer>() is not { } sprite)
        {
            return;
        }
        var near = false;
        foreach (var piece in pieces)
        {
            near |= !piece.IsDestroyed && System.Numerics.Vector2.Distance(piece.Transform.Position2, Transform.Position2) <= TipMinDistance;
        }
        sprite.Enabled = near;
    }

    /// <summary>A piece landed here: the slot shows it.</summary>
    public void Receive(string? picture)
    {
        if (GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.SpriteName = picture;
            sprite.Color = Color.White;
            sprite.Enabled = true;
        }
    }

    /// <summary>The attempt is over: no more hints (a slot showing a piece keeps it).</summary>
    public void StopHint() => hinting = false;
}
