using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Choose;

/// <summary>
/// A choice of the two-phase question: a wrong one says its name and may be tried again; the
/// right one says why, celebrates and moves the question on 1.5 s later.
/// </summary>
public sealed class TestA22Item : TintedChoice
{
    public UiImage? Child;
    public string ParticleCelebrate = "";
    public AudioClip? ClipDescription;
    public AudioClip? ClipName;

    private bool canClicked = true;

    public override void OnPointerClick(PointerEvent e)
    {
        if (!canClicked || LevelDecision.IsDecided)
        {
            return;
        }
        if (!IsAnswer)
        {
            SoundManager.instance?.PlayChannel2(ClipName);
            return;
        }
        canClicked = false;
        SoundManager.instance?.PlayChannel2(ClipDescription);
        StartRoutine(Celebrate());
    }

    protected override void Tint(Color color)
    {
        base.Tint(color);
        Child?.Color = color;
    }

    private IEnumerator Celebrate()
    {
        yield return Wait.Seconds(0.5f);
        if (Camera.Main is { } camera && GetComponent<UiRect>() is { } rect)
        {
            SceneTouch.SpawnEffect(ParticleCelebrate, new System.Numerics.Vector3(camera.ScreenToWorld(rect.Bounds.Center), 0f));
        }
        yield return Wait.Seconds(1f);
        NotificationCenter.DefaultCenter.PostNotification(this, TestA22GameManager.NextNotification);
    }
}
