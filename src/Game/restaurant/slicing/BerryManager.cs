/*
 * Completes the shared berry-picking stage for the plain juices: the base class counts and times
 * the picks, then hands the score to AfterScore, which stores it and moves on to the next stage.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>Stage 1 of the blueberry and strawberry juices: pick the berries.</summary>
public sealed class BerryManager : BerryManagerBase
{
    protected override void OnCreate()
    {
        // Registers for the pick notifications; without it no berry would be counted.
        base.OnCreate();
        SoundManager.instance?.PlaySingle(ClipPick);
    }

    protected override IEnumerator AfterScore(int score)
    {
        // Stored before the heart display is told to update.
        GameData2.Stage1Score = score;
        NotificationCenter.DefaultCenter.PostNotification(this, UI_Heart.UpdateHeart);
        yield return Wait.Seconds(EndWait);
        NotificationCenter.DefaultCenter.PostNotification(this, StageManager.LoadNextStage);
    }
}
