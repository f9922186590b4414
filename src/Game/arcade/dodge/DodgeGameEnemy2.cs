using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>
/// A bomb: a drifting one (species 0) floats around the box and hurts only in seconds 5 to 8 of
/// every 15; a wave one (species 1) waits three seconds and shoots sideways out of the arena.
/// </summary>
public sealed class DodgeGameEnemy2 : Component
{
    public const float Gone = 15f;
    public const float Cycle = 15f;
    public const float HurtFrom = 5f;
    public const float HurtOnUntil = 6f;
    public const float HarmlessFrom = 8f;
    public const float DriftTop = 2f;
    public const float DriftBottom = -2.5f;
    public const float DriftSide = 4f;
    public const float WaveGain = 4f;

    public bool _isStart = true;
    public float _speedX;
    public float _speedY;
    public int _species;
    public bool _isDBplay = true;
    public float _time = 6f;
    public float _colltime;

    /// <summary>The glow that shows a drifting bomb is armed.</summary>
    public SceneObject? _danger;

    private Collider? box;
    private SkeletalAnimation? bones;

    /// <summary>Whether the bomb can hurt right now.</summary>
    public bool Hurts => box is { Enabled: true };

    public void SetSpecies(int species)
    {
        _species = species;
        box = GetComponent<Collider>();
        if (box is not null)
        {
            // A drifting bomb comes in harmless and arms itself later in its cycle.
            box.Enabled = species != 0;
        }
    }

    protected override void OnStart()
    {
        box ??= GetComponent<Collider>();
        bones = Transform.ChildCount > 0 ? Transform.GetChild(0).Owner.GetComponent<SkeletalAnimation>() : null;
        _speedY = 4f;
        _speedX = Transform.LocalPosition.X < 0 ? 2f : -2f;
    }

    protected override void OnUpdate()
    {
        if (Clock.TimeScale == 0 || !_isStart)
        {
            return;
        }
        if (MathF.Abs(Transform.LocalPosition.X) > Gone)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        if (_species == 0)
        {
            Drift(Clock.DeltaTime);
        }
        else
        {
            Wave(Clock.DeltaTime);
        }
    }

    private void Drift(float dt)
    {
        _colltime += dt;
        if (box is not null)
        {
            if (_colltime is >= HurtFrom and <= HurtOnUntil)
            {
                box.Enabled = true;
            }
            else if (_colltime is >= HarmlessFrom and <= Cycle)
            {
                box.Enabled = false;
            }
        }
        if (_colltime >= Cycle)
        {
            _colltime = 0f;
        }
        _danger?.SetActive(Hurts);
        var local = Transform.LocalPosition;
        // Turn only while heading out of the box, so the bomb never sticks to its edge.
        if ((local.Y >= DriftTop && _speedY > 0) || (local.Y < DriftBottom && _speedY < 0))
        {
            _speedY = -_speedY;
        }
        if (MathF.Abs(local.X) > DriftSide && MathF.Sign(local.X) == MathF.Sign(_speedX))
        {
            _speedX = -_speedX;
        }
        Transform.LocalPosition = local with { X = local.X + (_speedX * dt), Y = local.Y + (_speedY * dt) };
    }

    private void Wave(float dt)
    {
        _time -= 2f * dt;
        if (_time > 0)
        {
            return;
        }
        if (_isDBplay)
        {
            _isDBplay = false;
            Owner.GetComponentInParent<DodgeGameLevel2>()?.PlayAudio();
            bones?.Play(DodgeClips.Hit2, true);
        }
        var local = Transform.LocalPosition;
        Transform.LocalPosition = local with { X = local.X + (WaveGain * _speedX * dt) };
    }
}
