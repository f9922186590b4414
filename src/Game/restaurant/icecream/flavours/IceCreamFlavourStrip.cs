using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.IceCream.Flavours;

/// <summary>
/// Three round slots under the hearts with the chosen fruits: the one being prepared sits on a
/// pulsing ring, finished ones carry a check, the ones still to come are faded.
/// </summary>
public sealed class IceCreamFlavourStrip : Component
{
    public const string CanvasName = "FlavourStrip";
    public const string RingName = "FlavourStripRing";

    private const int Slots = 3;
    private const float SlotSize = 100f;
    private const float PulseSpeed = 5f;
    private const float PulseDepth = 0.06f;
    private static readonly Vector2 First = new(-840f, 338f);
    private static readonly Vector2 Spacing = new(140f, 0f);
    private static readonly Color Waiting = Color.White.WithAlpha(0.45f);

    private readonly UiImage[] fruits = new UiImage[Slots];
    private readonly UiRect[] checks = new UiRect[Slots];
    private UiImage? ring;

    /// <summary>The flavour being prepared (1 to 3), or 4 once all are done.</summary>
    public int Current { get; private set; }

    /// <summary>The name of a slot's fruit picture (slot 1 to 3).</summary>
    public static string FruitName(int slot) => "FlavourSlot" + slot + "Fruit";

    /// <summary>The name of a slot's check mark (slot 1 to 3).</summary>
    public static string CheckName(int slot) => "FlavourSlot" + slot + "Check";

    /// <summary>Where slot 1 to 3 sits on the canvas.</summary>
    public static Vector2 SlotAt(int slot) => First + (Spacing * (slot - 1));

    protected override void OnCreate()
    {
        var canvas = UiBuilder.NewCanvas(CanvasName, 11, Transform);
        UiBuilder.PassThroughImage("FlavourStripBar", canvas, "Panel", SlotAt(2), new Vector2(430f, 124f));
        ring = UiBuilder.PassThroughImage(RingName, canvas, "RoundButtonYellow", SlotAt(1), new Vector2(SlotSize + 36f));
        for (var slot = 1; slot <= Slots; slot++)
        {
            var at = SlotAt(slot);
            UiBuilder.PassThroughImage("FlavourSlot" + slot, canvas, "RoundButtonCream", at, new Vector2(SlotSize));
            var fruit = FruitKinds.ById(IceCreamStep1Managers.FlavourOf(slot));
            fruits[slot - 1] = UiBuilder.PassThroughImage(FruitName(slot), canvas, fruit is null ? "" : "Fruit" + fruit.Name, at, new Vector2(SlotSize * 0.72f));
            // The white check needs a green badge to stand out on the light slot.
            checks[slot - 1] = UiBuilder.Element(CheckName(slot), canvas, at + new Vector2(34f, -34f), new Vector2(50f));
            UiBuilder.PassThroughImage("Badge", checks[slot - 1], "RoundButtonGreen", Vector2.Zero, new Vector2(50f));
            UiBuilder.PassThroughImage("Mark", checks[slot - 1], "IconCheck", Vector2.Zero, new Vector2(36f));
        }
        Show(1);
    }

    /// <summary>Marks flavour <paramref name="current"/> as the one in hand and those before it as done.</summary>
    public void Show(int current)
    {
        Current = current;
        for (var slot = 1; slot <= Slots; slot++)
        {
            checks[slot - 1].Owner.SetActive(slot < current);
            fruits[slot - 1].Color = slot > current ? Waiting : Color.White;
        }
        if (ring is not null)
        {
            ring.Owner.SetActive(current <= Slots);
            ring.Transform.LocalPosition = new Vector3(SlotAt(Math.Clamp(current, 1, Slots)), 0f);
        }
    }

    protected override void OnUpdate()
    {
        if (ring is not null && Current <= Slots)
        {
            var s = 1f + (PulseDepth * MathF.Sin(Clock.Time * PulseSpeed));
            ring.Transform.LocalScale = new Vector3(s, s, 1f);
        }
    }
}
