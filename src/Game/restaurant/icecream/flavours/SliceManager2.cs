using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Slicing;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.IceCream.Flavours;

/// <summary>One flavour of an ice-cream order: slice the fruit of the current slicing step.</summary>
public sealed class SliceManager2 : SliceManagerBase
{
    /// <summary>The fruit ID of this sub-stage; −1 until the fruit is thrown.</summary>
    public int flavorName = -1;

    protected override string EndNotification => IceCreamStep1Managers.CreateName;

    protected override int ChooseFruit()
    {
        var step = GameData2.IceCreamSliceStep;
        if (step is >= 1 and <= 3)
        {
            flavorName = IceCreamStep1Managers.FlavourOf(step);
        }
        GameData2.IceCreamSliceStep++;
        return flavorName;
    }

    protected override void WriteScore()
    {
        GameData2.Stage1Score += tempTotalScore;
        Log.Write("tempTotalScore" + tempTotalScore);
        Log.Write("GameData2.Stage1Score" + GameData2.Stage1Score);
    }
}
