using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>A cat-robot ball that rolls in, bounces off the arena's sides and hops on the floor, its shadow under it.</summary>
public sealed class DodgeGameEnemy1 : Component
{
    public const float Inside = 5f;
    public const float Gravity = 25f;

    public float _moveXspeed = 3f;
    public float _moveYspeedmax = 10f;
    public float _moveYspeed;
    public float _rotationspeed;
    public bool _isStart;
    public Transform? _shadow;

    protected override void OnUpdate()
    {
        if (Clock.TimeScale == 0)
        {
            return;
        }
        var dt = Clock.DeltaTime;
        var local = Transform.LocalPosition;
        if (_shadow is { Owner.IsDestroyed: false } shadow)
        {
            shadow.Position = shadow.Position with { X = Transform.Position.X };
        }
        if (MathF.Abs(local.X) < Inside)
        {
            _isStart = true;
        }
        _rotationspeed += _moveXspeed;
        Transform.LocalRotation = -_rotationspeed;
        local.X += _moveXspeed * dt;
        // Turn back only while heading out, so a ball past the side never shivers there.
        if (_isStart && MathF.Abs(local.X) > Inside && MathF.Sign(local.X) == MathF.Sign(_moveXspeed))
        {
            _moveXspeed = -_moveXspeed;
        }
        if (Transform.Position.Y > 0f)
        {
            _moveYspeed -= Gravity * dt;
        }
        if (local.Y < 0f && _moveYspeed <= 0f)
        {
            DodgeSteps.Play("land");
            _moveYspeed = _moveYspeedmax;
        }
        local.Y += _moveYspeed * dt;
        Transform.LocalPosition = local;
    }
}
