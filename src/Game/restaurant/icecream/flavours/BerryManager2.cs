using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Slicing;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.IceCream.Flavours;

/// <summary>A berry flavour of an ice-cream order: pick the berries, then the next flavour.</summary>
public sealed class BerryManager2 : BerryManagerBase
{
    protected override void OnCreate()
    {
        base.OnCreate();
        // Keeps the slicing step in line with the flavour step.
        GameData2.IceCreamSliceStep++;
        SoundManager.instance?.PlayLongEffect(ClipPick);
    }

    protected override IEnumerator AfterScore(int score)
    {
        GameData2.Stage1Score += score;
        Log.Write("GameData2.Stage1Score" + GameData2.Stage1Score);
        yield return Wait.Seconds(EndWait);
        NotificationCenter.DefaultCenter.PostNotification(this, IceCreamStep1Managers.CreateName);
    }
}
