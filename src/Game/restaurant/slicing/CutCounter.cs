using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>
/// The one "+ N" cut counter of a slicing round: each cut updates it and makes it pop, so a fast
/// swipe reads as a number counting up instead of a pile of labels. It hides a moment after the
/// last cut and shows again on the next.
/// </summary>
public sealed class CutCounter : Component
{
    public float ShowSeconds = 1f;
    public float PopSeconds = 0.15f;
    public float PopScale = 0.35f;

    private FloatingText? text;
    private float age;

    protected override void OnCreate() => text = GetComponent<FloatingText>();

    /// <summary>Shows <paramref name="cuts"/> at <paramref name="position"/> and pops.</summary>
    public void Show(int cuts, Vector3 position)
    {
        if (text is not null)
        {
            text.Text = "+ " + cuts;
        }
        Transform.Position = position;
        age = 0f;
        Owner.SetActive(true);
    }

    protected override void OnUpdate()
    {
        age += Clock.DeltaTime;
        var pop = age < PopSeconds ? 1f + (PopScale * (1f - (age / PopSeconds))) : 1f;
        Transform.LocalScale = new Vector3(pop, pop, 1f);
        if (age >= ShowSeconds)
        {
            Owner.SetActive(false);
        }
    }
}
