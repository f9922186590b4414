using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Slicing;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Salad;

/// <summary>One slicing pass of the fruit salad: the fruit of the current salad slicing step.</summary>
public sealed class SliceManagerSalad : SliceManagerBase
{
    /// <summary>The fruit ID of this pass; −1 until the fruit is thrown.</summary>
    public int flavorName = -1;

    protected override string EndNotification => FruitSaladStep2Manager.CreateName;

    protected override int ChooseFruit()
    {
        Log.Write("SliceManager_CreateFood");
        var step = GameData2.SaladSliceStep;
        if (step is >= 1 and <= 3)
        {
            flavorName = FlavourOf(step);
        }
        GameData2.SaladSliceStep++;
        return flavorName;
    }

    protected override void WriteScore()
    {
        GameData2.Stage2Score += tempTotalScore;
        Log.Write("tempTotalScore" + tempTotalScore);
        Log.Write("GameData2.Stage2Score" + GameData2.Stage2Score);
    }

    /// <summary>The fruit ID of slicing step 1, 2 or 3.</summary>
    public static int FlavourOf(int step) => step switch
    {
        1 => GameData2.SaladFlavor1,
        2 => GameData2.SaladFlavor2,
        3 => GameData2.SaladFlavor3,
        _ => -1,
    };
}
