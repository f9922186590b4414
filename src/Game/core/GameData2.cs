/*
 * Keeps the state of the current play in static properties, which scenes share and which a scene
 * change does not clear. The recipe methods fill the order lists, and the coin calculation turns
 * the stage scores into Score and Coins. These values live in memory only; lasting progress goes
 * through the stored settings instead. The static constructor sets the starting values and
 * registers the same reset with the engine, while OnCreate sees to it that a single component
 * stays alive.
 */
using System.Diagnostics.CodeAnalysis;
using SweetStreet.Game.Core.BaseData;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core;

/// <summary>
/// State that outlasts a scene: the class-wide fields of the current play, the saved-progress
/// accessors, the order's coins and the recipe rows. The component itself only keeps one copy
/// alive across scene loads.
/// </summary>
public sealed partial class GameData2 : Component
{
    /// <summary>
    /// Runs once, before the first use of the class, so the properties have their starting values
    /// by then and the reset hook is added a single time.
    /// </summary>
    static GameData2()
    {
        ResetStatics();
        Engine.ResetHooks += ResetStatics;
    }

    public static List<GameInfoModel>? ListIQ { get; set; }

    public static bool ReedQuestion { get; set; }

    /// <summary>
    /// CalculateCoinsByScore does nothing unless this is "IceCream", the starting value.
    /// </summary>
    public static string AppName { get; set; }

    /// <summary>1 juice, 2 ice cream, 3 salad, 4 deep fry.</summary>
    public static int RestaurantIndex { get; set; }

    public static bool IsTips { get; set; }

    public static int CurrentCharactorIndex { get; set; }

    /// <summary>
    /// Null until a load gets a connection; then the rows of one restaurant, ordered by ID.
    /// </summary>
    public static List<CookingInfo>? CookingInfoList { get; set; }

    /// <summary>
    /// Null before any stage is prepared, empty when the recipe is over.
    /// </summary>
    public static List<CookingObject>? CookingObjectList { get; set; }

    /// <summary>
    /// Refers to an entry of the list loaded at the time. Reloading the list does not update it, so
    /// call the matching InitCurrent method again afterwards.
    /// </summary>
    public static CookingInfo? CurrentCookingInfo { get; set; }

    /// <summary>The full score of one stage.</summary>
    public static float TotalScore { get; set; }

    /// <summary>
    /// For juice and ice cream the sum of the three stage scores: 5 + 4 + 3 gives 12, which pays 4
    /// coins.
    /// </summary>
    public static int Score { get; set; }

    public static int Stage1Score { get; set; }

    public static int Stage2Score { get; set; }

    public static int Stage3Score { get; set; }

    public static int JuiceDecoration1Number { get; set; }

    public static int JuiceDecoration2Number { get; set; }

    public static int IceCreamDecoration1Number { get; set; }

    public static int IceCreamDecoration2Number { get; set; }

    public static int IceCreamDecoration3Number { get; set; }

    public static int IceCreamFruitFlavorStep { get; set; }

    public static int IceCreamFlavor1 { get; set; }

    public static int IceCreamFlavor2 { get; set; }

    public static int IceCreamFlavor3 { get; set; }

    public static int SaladFlavor1 { get; set; }

    public static int SaladFlavor2 { get; set; }

    public static int SaladFlavor3 { get; set; }

    public static int SaladSliceStep { get; set; }

    public static int SaladType { get; set; }

    public static int Step1Choice { get; set; }

    public static int Step2Choice { get; set; }

    public static int Step3Choice { get; set; }

    public static int Step4Choice { get; set; }

    /// <summary>Coins earned by the current order (not the saved total).</summary>
    public static int Coins { get; set; }

    public static int CurrentOrderID { get; set; }

    public static int IceCreamSliceStep { get; set; }

    public static int CurrentStageIndex { get; set; }

    /// <summary>The one live component.</summary>
    public static GameData2? instance { get; private set; }

    /// <summary>Every class-wide field back to its value at process start.</summary>
    [MemberNotNull(nameof(AppName))]
    private static void ResetStatics()
    {
        ListIQ = null;
        ReedQuestion = true;
        AppName = "IceCream";
        RestaurantIndex = 1;
        IsTips = true;
        CurrentCharactorIndex = 4;
        // Null makes EnsureLoaded read the rows again, from whichever database the new run uses.
        CookingInfoList = null;
        CookingObjectList = null;
        CurrentCookingInfo = null;
        // Three full stages make 15, the top of the highest restaurant coin band.
        TotalScore = 5;
        Score = 0;
        Stage1Score = Stage2Score = Stage3Score = 0;
        JuiceDecoration1Number = JuiceDecoration2Number = 0;
        IceCreamDecoration1Number = IceCreamDecoration2Number = IceCreamDecoration3Number = 1;
        IceCreamFruitFlavorStep = 1;
        IceCreamFlavor1 = IceCreamFlavor2 = IceCreamFlavor3 = 1;
        (SaladFlavor1, SaladFlavor2, SaladFlavor3) = (4, 6, 3);
        SaladSliceStep = 1;
        SaladType = 0;
        Step1Choice = Step2Choice = Step3Choice = Step4Choice = 1;
        Coins = 1;
        CurrentOrderID = 2;
        IceCreamSliceStep = 1;
        CurrentStageIndex = 1;
        // Lets the next component created become the live one, whatever state the former is in.
        instance = null;
    }

    protected override void OnCreate()
    {
        Log.Write("GameData初始化了一次");
        // The static reference outlasts the object it points to, so a destroyed component must
        // count as none; otherwise it would block its successor.
        if (instance is null || instance.IsDestroyed)
        {
            instance = this;
            SceneObject.DontDestroyOnLoad(Owner);
        }
        else if (instance != this)
        {
            // A scene that brings its own copy loses that copy's whole owner object. The play
            // state is untouched, as it belongs to the class and not to the component.
            SceneObject.Destroy(Owner);
        }
    }
}
