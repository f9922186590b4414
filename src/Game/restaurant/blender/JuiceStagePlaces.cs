using System.Numerics;
using SweetStreet.Game.Restaurant.Stages;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>
/// Where the juice kitchen's later stages stand: on the kitchen's camera anchors, one screen
/// apart along x, stage n centred on x = spacing × (n − 1).
/// </summary>
public static class JuiceStagePlaces
{
    public const float StageWidth = JuiceKitchenScene.AnchorSpacing;
    public const float Blend = StageWidth;
    public const float Pour = StageWidth * 2f;
    public const float Decorate = StageWidth * 3f;

    // Everything stands on the counter top, the blender on its mat.
    public static readonly Vector3 Blender = new(Blend, 0.2f, 0f);
    public static readonly Vector3 FruitCupStart = new(Blend - 4.6f, -0.5f, -1f);

    // Tipped over the jar, the pieces lie on the far side of the cup from its mouth, above the jar.
    public static readonly Vector3 FruitCupPour = Blender + new Vector3(0.4f, 3.3f, -1f);
    public static readonly Vector3 KettleStart = new(Blend - 5f, -0.4f, -1f);
    public static readonly Vector3 KettlePour = Blender + new Vector3(2.1f, 3.2f, -1f);

    // Tipped a little past level, the jar's mouth is just above the glass.
    public static readonly Vector3 PouringBlender = new(Pour - 1.6f, 2.5f, 0f);
    public static readonly Vector3 PouringCup = new(Pour + 0.6f, -0.1f, -1f);
}
