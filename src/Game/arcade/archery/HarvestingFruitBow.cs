/*
 * Turns a drag of the pointer into an arrow. OnUpdate first runs Reload, then one of Press, Hold
 * or Release, with drawing marking the time between press and release. Hold stores the aim in
 * _angle and the pull in _Dis, and Release passes both to Shoot if the pull is strong enough.
 * Shoot hides _firePoint, and that hidden state is what makes Reload run until the next arrow
 * shows.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>
/// A level's bow: press anywhere, drag away from where the finger went down to draw the string,
/// let go to shoot the other way. The camera leans in while drawing and the bow reloads in 0.5 s.
/// </summary>
public sealed class HarvestingFruitBow : Component
{
    public const float ReloadSeconds = 0.5f;
    public const float RestingSize = 5f;
    public const float TurnRate = 30f;
    public const float ZoomRate = 0.05f;
    public const float TurnFromDrag = 0.4f;

    public SceneObject? _point;
    public SceneObject? _prompt;
    public float _timer;
    public SceneObject? _firePoint;
    public string _arrow = HarvestingFruitArrow.TemplateName;
    public Camera? _camera;
    public Vector2 _StartPos;
    public float _angle;
    /// <summary>
    /// Holds drag units early in Hold but string pull by its end, which is what Release and Shoot
    /// read: a drag of 10 leaves 0.5.
    /// </summary>
    public float _Dis;
    /// <summary>
    /// While false, Release shoots nothing and Reload does not bring the arrow back.
    /// </summary>
    public bool _isarrow = true;
    public SceneObject? _Quiver;

    private bool drawing;

    /// <summary>True from a press on the play field to its release.</summary>
    public bool IsDrawing => drawing;

    protected override void OnStart()
    {
        _Quiver = SceneObject.Find(ArcheryNames.Quiver);
        _camera ??= Camera.Main;
    }

    protected override void OnUpdate()
    {
        // Input is not read while time is frozen; a draw let go meanwhile is released on the first
        // update after it.
        if (Clock.TimeScale == 0f)
        {
            return;
        }
        Reload();
        if (PointerInput.PointerDown && !UiEventSystem.IsPointerOverUi)
        {
            Press();
        }
        else if (drawing && PointerInput.PointerHeld)
        {
            Hold();
        }
        else if (drawing)
        {
            Release();
        }
    }

    /// <summary>
    /// Passing true shows the arrow at once, without waiting out the reload.
    /// </summary>
    public void SetIsarrow(bool b)
    {
        _firePoint?.SetActive(b);
        _isarrow = b;
    }

    private void Reload()
    {
        if (_firePoint is null || _firePoint.ActiveSelf)
        {
            return;
        }
        _timer += Clock.DeltaTime;
        if (_camera is not null && _camera.OrthographicSize < RestingSize)
        {
            // Reload runs before the pointer is handled: Hold writes the pull again in the same
            // update, but a release finds 0 here and shoots nothing.
            _Dis = 0f;
            _camera.OrthographicSize = MathF.Min(RestingSize, _camera.OrthographicSize + (2f * Clock.DeltaTime));
        }
        if (_timer >= ReloadSeconds)
        {
            _timer = 0f;
            if (_isarrow)
            {
                _firePoint.SetActive(true);
            }
            _camera?.OrthographicSize = RestingSize;
        }
    }

    private void Press()
    {
        drawing = true;
        ArcherySound.Play(ArcheryNames.DrawSound);
        _prompt?.SetActive(true);
        if (_point is not null)
        {
            // Physics and joints let go of the point so that Hold can place it by hand.
            _point.GetComponent<PhysicsBody>()?.Simulated = false;
            foreach (var joint in _point.GetComponents<DistanceJoint>())
            {
                joint.Enabled = false;
            }
        }
        _StartPos = PointerInput.PointerWorld;
    }

    private void Hold()
    {
        var drag = PointerInput.PointerWorld - _StartPos;
        _angle = ArcheryAim.Angle(drag);
        _Dis = drag.Length();
        if (_Dis > TurnFromDrag)
        {
            // At 60 updates a second this is 0.5, half the remaining turn each time; the cap at 1
            // keeps a long frame from overshooting.
            var step = MathF.Min(1f, Clock.DeltaTime * TurnRate);
            Transform.Rotation += DeltaAngle(Transform.Rotation, _angle) * step;
        }
        // Clamp before use and divide last: the prompt and the point are scaled from drag units,
        // the camera from pull.
        _Dis = MathF.Min(_Dis, ArcheryAim.MaxPull);
        _prompt?.Transform.LocalScale = new Vector3(1f, _Dis / 3f, 0f);
        _point?.Transform.LocalPosition = new Vector3(0f, _Dis / ArcheryAim.PullDivisor, 0f);
        _Dis /= ArcheryAim.PullDivisor;
        if (_camera is not null)
        {
            // Closes 5% of the gap per update towards 5 minus the pull, so a full draw of 0.7
            // tends to 4.3.
            _camera.OrthographicSize += ((RestingSize - _Dis) - _camera.OrthographicSize) * ZoomRate;
        }
    }

    private void Release()
    {
        drawing = false;
        _prompt?.SetActive(false);
        if (_isarrow && ArcheryAim.Shoots(_Dis))
        {
            Shoot();
        }
        if (_point is not null && _point.Transform.LocalPosition.Y > 0f)
        {
            _point.Transform.LocalPosition = Vector3.Zero;
        }
    }

    private void Shoot()
    {
        ArcherySound.Play(ArcheryNames.ShotSound);
        var start = _firePoint?.Transform.Position ?? Transform.Position;
        var arrow = Templates.Instantiate(_arrow, start, _Quiver?.Transform);
        arrow.Transform.Position = start;
        HarvestingFruitManager.Instance?.AddArrow();
        _firePoint?.SetActive(false);
        var flight = arrow.GetComponent<HarvestingFruitArrow>()!;
        // Both values must be set before the arrow's OnStart reads them. Dragging straight down
        // gives an aim of 180 and a launch angle of 90, straight up.
        flight.SetAngle(ArcheryAim.LaunchAngle(_angle));
        flight.SetPower(ArcheryAim.Power(_Dis));
    }

    /// <summary>The shortest turn from <paramref name="from"/> to <paramref name="to"/>, in degrees.</summary>
    private static float DeltaAngle(float from, float to)
    {
        // The remainder keeps its sign, so both sides need a correction: from 350 to 10 gives
        // -340, which becomes 20.
        var delta = (to - from) % 360f;
        if (delta > 180f)
        {
            delta -= 360f;
        }
        else if (delta < -180f)
        {
            delta += 360f;
        }
        return delta;
    }
}
