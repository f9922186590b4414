using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>A tappable decoration that squashes wide and springs back when the finger lifts after tapping it.</summary>
public sealed class ZoomWhenIClick : Component
{
    public AudioClip? ClipMyName;
    public float FLTTime = 0.2f;
    public float Strenth = 0.2f;
    public bool isMouseDown;
    public string? clickedName;

    private Routine? squash;
    private Vector3 restScale;

    public bool IsSquashing => squash is { IsDone: false };

    protected override void OnUpdate()
    {
        if (PointerInput.PointerDown && SceneTouch.ObjectUnderPointer() is { } hit && hit.CompareTag(SceneTouch.InteractTag))
        {
            clickedName = hit.Name;
            isMouseDown = true;
        }
        if (PointerInput.PointerUp && isMouseDown && clickedName == Name)
        {
            isMouseDown = false;
            StartSquash();
            if (ClipMyName is not null)
            {
                SoundManager.instance?.PlayChannel2(ClipMyName);
            }
        }
    }

    // A tap during a squash starts over from the shape at rest, so repeated taps never leave it deformed.
    private void StartSquash()
    {
        if (!IsSquashing)
        {
            restScale = Transform.LocalScale;
        }
        StopRoutine(squash);
        squash = StartRoutine(Squash(restScale));
    }

    private IEnumerator Squash(Vector3 rest)
    {
        var touchShape = GetComponent<PolygonCollider>();
        SetEnabled(touchShape, false);
        var wide = new Vector3(rest.X * (1f + Strenth), rest.Y * (1f - Strenth), rest.Z);
        yield return ScaleTowards(wide);
        yield return ScaleTowards(rest);
        SetEnabled(touchShape, true);
    }

    // Each frame eases from the current scale, as far as the elapsed share of the phase.
    private IEnumerator ScaleTowards(Vector3 target)
    {
        for (var elapsed = 0f; elapsed <= FLTTime; elapsed += Clock.DeltaTime)
        {
            var t = FLTTime > 0 ? elapsed / FLTTime : 1f;
            var scale = Transform.LocalScale;
            Transform.LocalScale = new Vector3(float.Lerp(scale.X, target.X, t), float.Lerp(scale.Y, target.Y, t), target.Z);
            yield return null;
        }
        Transform.LocalScale = target;
    }

    private static void SetEnabled(Component? shape, bool on)
    {
        if (shape is not null)
        {
            shape.Enabled = on;
        }
    }
}
