/*
 * Creates the tip and plays the voice at the start, then counts the notification each Peel posts
 * as it leaves, and at PeelCount asks the stage for its next task.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Cutting;

/// <summary>One shrimp: shows how to peel it, counts its peels, and when all are off the task is done.</summary>
public sealed class PeelManager : Component
{
    public int PeelCount = 2;
    public string DestroyName = "";
    public string PeelTips = "";
    public AudioClip? ClipPeelVoice;

    public int count;

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, Peel.AddCount);

    protected override void OnStart()
    {
        if (PeelTips.Length > 0)
        {
            Templates.TryInstantiate(PeelTips);
        }
        SoundManager.instance?.PlayChannel2(ClipPeelVoice);
    }

    public void PeelManager_AddCount()
    {
        count++;
        // Equality, not "at least", lets the stage advance only once: with a PeelCount of 2 the
        // first report returns, the second goes on and a third returns again.
        if (count != PeelCount)
        {
            return;
        }
        NotificationCenter.DefaultCenter.PostNotification(this, Cutting.CutStageManager.CreateNext);
        SceneObject.Destroy(SceneObject.Find(DestroyName));
    }
}
