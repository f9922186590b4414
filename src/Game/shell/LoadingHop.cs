using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell;

/// <summary>Makes the children hop one after another, in real time, while a loading screen waits.</summary>
public sealed class LoadingHop : Component
{
    public float height = 40f;
    public float speed = 7f;

    protected override void OnUpdate()
    {
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var wave = MathF.Sin((Clock.RealTime * speed) - (i * 0.9f));
            var position = children[i].LocalPosition;
            children[i].LocalPosition = new Vector3(position.X, MathF.Max(0f, wave) * height, position.Z);
        }
    }
}
