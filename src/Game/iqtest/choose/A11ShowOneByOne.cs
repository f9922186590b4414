/*
 * On its notification, hides the sprites of all Objects, then shows them again in array order from
 * a routine, and finally spawns an effect at the main camera's position.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Choose;

/// <summary>The question pictures come back one by one after a right answer, with a burst at the end.</summary>
public sealed class A11ShowOneByOne : Component
{
    public const string StartShowNotification = ShowOneByOne.StartShowName;

    public SceneObject[] Objects = [];
    public string ParticleFinish = "";
    public float ShowInterval = 0.3f;

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, StartShowNotification);

    public void ShowOneByOne_StartShow() => StartRoutine(Show());

    private IEnumerator Show()
    {
        foreach (var obj in Objects)
        {
            SetShown(obj, false);
        }
        yield return Wait.Seconds(0.8f);
        // The wait comes before each picture: with four objects and the default interval, the last
        // appears after 0.8 + 4 × 0.3 = 2 seconds.
        foreach (var obj in Objects)
        {
            yield return Wait.Seconds(ShowInterval);
            SetShown(obj, true);
        }
        if (Camera.Main is { } camera)
        {
            // Takes only x and y from the camera; z is set to 0.
            var at = camera.Transform.Position;
            SceneTouch.SpawnEffect(ParticleFinish, new System.Numerics.Vector3(at.X, at.Y, 0f));
        }
    }

    private static void SetShown(SceneObject obj, bool shown)
    {
        // Objects may be destroyed during the waits, so this is checked on every call.
        if (!obj.IsDestroyed && obj.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Enabled = shown;
        }
    }
}
