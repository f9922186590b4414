/*
 * Loads a restaurant's recipe rows into CookingInfoList and derives the current order and the
 * objects of one stage from them. The public methods only choose the table; the private ones load
 * rows if none are held, find the order by ID and split its step text. The list does not record
 * which table it came from, so on a change of restaurant call the matching InfoList method first,
 * as the others reuse whatever is loaded.
 */
using SweetStreet.Game.Core.BaseData;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core;

// The recipe rows of the current restaurant, the current order and the objects of one stage.
public sealed partial class GameData2
{
    /// <summary>
    /// Matched anywhere in a plan and in any letter case, so no object name may contain it.
    /// </summary>
    private const string FinishedStageMark = "done";

    public static void InitJuiceCookingInfoList() => LoadCookingInfoList(RecipeTable.Juice);

    public static void InitIceCreamCookingInfoList() => LoadCookingInfoList(RecipeTable.IceCream);

    public static void InitCurrentJuice(int orderID) => InitCurrent(RecipeTable.Juice, orderID);

    public static void InitCurrentIceCream(int orderID) => InitCurrent(RecipeTable.IceCream, orderID);

    public static void InitJuiceStageList(int orderID, int stage) => InitStageList(RecipeTable.Juice, orderID, stage);

    public static void InitIceCreamStageList(int orderID, int stage) => InitStageList(RecipeTable.IceCream, orderID, stage);

    /// <summary>Whether a loaded order is locked (false when it is not loaded).</summary>
    public static bool CheckLock(int orderID) => FindOrder(orderID)?.IsLock ?? false;

    private static void LoadCookingInfoList(RecipeTable table)
    {
        try
        {
            // Connects before the list is replaced: a failure here keeps the former rows, while a
            // later one leaves only the rows read so far.
            using var db = new DbAccess(RecipeDatabase.UsableConnectionString());
            CookingInfoList = [];
            // The reader belongs to db, which disposes it on leaving the method.
            var rows = db.ExecuteQuery(table.SelectStatement);
            while (rows.Read())
            {
                CookingInfoList.Add(CookingInfoReader.Read(rows));
            }
        }
        catch (Exception e) when (RecipeDatabase.IsStorageFailure(e))
        {
            Log.Write($"Reading {table.Name} failed", e);
        }
    }

    private static void EnsureLoaded(RecipeTable table)
    {
        // Covers both null and empty, so a load that failed or found nothing is tried again on the
        // next call.
        if (CookingInfoList is not { Count: > 0 })
        {
            LoadCookingInfoList(table);
        }
    }

    private static CookingInfo? FindOrder(int orderID) => CookingInfoList?.Find(order => order.OrderID == orderID);

    // An ID with no row is the caller's mistake; the current order stays as it was.
    private static void InitCurrent(RecipeTable table, int orderID)
    {
        EnsureLoaded(table);
        if (FindOrder(orderID) is { } order)
        {
            CurrentCookingInfo = order;
        }
    }

    /// <summary>An empty list tells the stage sequencer the recipe is over.</summary>
    private static void InitStageList(RecipeTable table, int orderID, int stage)
    {
        EnsureLoaded(table);
        // Replaced before the lookup, so an unknown order or stage does not keep the previous
        // stage's objects.
        CookingObjectList = [];
        var plan = FindOrder(orderID) is { } order ? StagePlan(order, stage) : "";
        // The empty plan must be caught here, because splitting "" would give one object with an
        // empty name.
        if (plan.Length == 0 || plan.Contains(FinishedStageMark, StringComparison.OrdinalIgnoreCase))
        {
            return;
        }
        foreach (var piece in plan.Split('|'))
        {
            CookingObjectList.Add(new CookingObject { ObjectName = piece });
        }
    }

    /// <summary>
    /// Stages count from 1; 0 or 6 gives "", which ends the recipe.
    /// </summary>
    private static string StagePlan(CookingInfo order, int stage) => stage switch
    {
        1 => order.Step1,
        2 => order.Step2,
        3 => order.Step3,
        4 => order.Step4,
        5 => order.Step5,
        _ => "",
    };
}
