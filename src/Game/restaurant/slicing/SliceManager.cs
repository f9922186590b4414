/*
 * Ties a slicing round to the juice order: the current order's ID picks the fruit, and the score
 * is stored for stage 1 before the next stage is requested.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>Stage 1 of a juice order: slice the order's fruit.</summary>
public sealed class SliceManager : SliceManagerBase
{
    protected override string EndNotification => StageManager.LoadNextStage;

    protected override int ChooseFruit() => GameData2.CurrentOrderID;

    protected override void WriteScore()
    {
        // Stored before the heart notification goes out, so its observers can already read the new
        // score.
        GameData2.Stage1Score = tempTotalScore;
        Log.Write("tempTotalScore" + tempTotalScore);
        NotificationCenter.DefaultCenter.PostNotification(this, UI_Heart.UpdateHeart);
    }
}
