using System.Numerics;
using SweetStreet.Game.Shell.Scenes;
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
        var canvas = ShellUi.NewCanvas(CanvasName, 11, Transform);
        SceneKit.Image("FlavourStripBar", "Panel", canvas, SlotAt(2), new Vector2(430f, 124f));
        ring = SceneKit.Image(RingName, "RoundButtonYellow", canvas, SlotAt(1), new Vector2(SlotSize + 36f));
        for (var slot = 1; slot <= Slots; slot++)
        {
            var at = SlotAt(slot);
            SceneKit.Image("FlavourSlot" + slot, "RoundButtonCream", canvas, at, new Vector2(SlotSize));
            var fruit = FruitKinds.ById(IceCreamStep1Managers.FlavourOf(slot));
            fruits[slot - 1] = SceneKit.Image(FruitName(slot), fruit is null ? "" : "Fruit" + fruit.Name, canvas, at, new Vector2(SlotSize * 0.72f));
            // The white check needs a green badge to stand out on the light slot.
            checks[slot - 1] = ShellUi.Element(CheckName(slot), canvas, at + new Vector2(34f, -34f), new Vector2(50f));
            SceneKit.Image("Badge", "RoundButtonGreen", checks[slot - 1], Vector2.Zero, new Vector2(50f));
            SceneKit.Image("Mark", "IconCheck", checks[slot - 1], Vector2.Zero, new Vector2(36f));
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
