using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>A line from <see cref="f"/> to <see cref="f1"/> every frame: a bow string half or a rope.</summary>
public sealed class HarvestingFruitLine : Component
{
    public SceneObject? f;
    public SceneObject? f1;

    private LineRenderer? line;

    protected override void OnStart() => line = GetComponent<LineRenderer>();

    protected override void OnLateUpdate()
    {
        if (line is null || f is null || f1 is null)
        {
            return;
        }
        line.SetPosition(0, f.Transform.Position);
        line.SetPosition(1, f1.Transform.Position);
    }
}
