using System.Numerics;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Removes a one-off effect once its particles are done, or once it has left the camera's view.</summary>
public sealed class DestroyFinishedParticles : Component
{
    // Particles spread a little around their emitter; an effect this far outside the view shows nothing.
    private const float ViewMargin = 1f;

    private ParticleEmitter? emitter;

    protected override void OnStart() => emitter = Owner.GetComponentInChildren<ParticleEmitter>();

    protected override void OnUpdate()
    {
        if (emitter is { IsPlaying: false } || !IsInView())
        {
            SceneObject.Destroy(Owner);
        }
    }

    private bool IsInView()
    {
        if (Camera.Main is not { } camera)
        {
            return true;
        }
        var offset = Vector2.Abs(Transform.Position2 - camera.Transform.Position2);
        var half = camera.HalfExtents + new Vector2(ViewMargin);
        return offset.X <= half.X && offset.Y <= half.Y;
    }
}
