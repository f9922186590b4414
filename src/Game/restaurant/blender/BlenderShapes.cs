using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>The blender's two shapes: closed while it stands empty, open once fruit is poured in.</summary>
public sealed class BlenderShapes : Component
{
    public PolygonCollider? Solid;
    public EdgeCollider? Open;
}
