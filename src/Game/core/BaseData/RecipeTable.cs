/*
 * Ties each recipe table's name to its seed rows and builds its SQL once, when the two shared
 * instances are created. RecipeSeeder runs the create statement first and then the insert for each
 * seed, while GameData2 uses the select to load orders. A new column has to be added to the column
 * list, the create text, the insert parameters and RecipeSeedRow together, and to the select if
 * the game reads it.
 */
using Microsoft.Data.Sqlite;

namespace SweetStreet.Game.Core.BaseData;

/// <summary>A recipe table of "Game.db" with its statements and seed rows.</summary>
public sealed class RecipeTable
{
    // Before the tables: static fields initialise in order.
    private static readonly string[] Columns =
        ["ID", "OrderName", "Step1", "Step2", "Step3", "Step4", "Step5", "Step6", "Material", "IsLock", "Stars", "FinalSprite"];

    public static readonly RecipeTable Juice = new("tb_juice", RecipeSeeds.Juice);
    public static readonly RecipeTable IceCream = new("tb_icecream", RecipeSeeds.IceCream);

    /// <summary>
    /// A table name cannot be bound as an SQL parameter, so it goes into the text as it is; the
    /// private constructor limits it to the names above.
    /// </summary>
    private RecipeTable(string name, IReadOnlyList<RecipeSeedRow> seeds)
    {
        Name = name;
        Seeds = seeds;
        // A table that already exists keeps its columns: a column added here does not reach it.
        CreateStatement = $"create table if not exists {name} (ID INTEGER PRIMARY KEY, OrderName TEXT,Step1 TEXT,Step2 TEXT,Step3 TEXT,Step4 TEXT,Step5 TEXT,Step6 TEXT,Material TEXT,IsLock INTEGER,Stars INTEGER,FinalSprite TEXT)";
        InsertStatement = $"insert or ignore into {name} ({string.Join(',', Columns)}) values({string.Join(',', Columns.Select(c => "$" + c))})";
        // ID is returned under the name OrderID. Step6 is stored but not selected, in line with
        // StagePlan, which knows five steps.
        SelectStatement = $"select ID as OrderID,OrderName,Step1,Step2,Step3,Step4,Step5,Material,IsLock,Stars,FinalSprite from {name} order by ID";
    }

    public string Name { get; }

    public IReadOnlyList<RecipeSeedRow> Seeds { get; }

    public string CreateStatement { get; }

    /// <summary>Adds a seed row unless its ID exists, so a changed row is never overwritten.</summary>
    public string InsertStatement { get; }

    public string SelectStatement { get; }

    /// <summary>
    /// Each name must be "$" plus an entry of Columns, since a placeholder without a value makes
    /// the command fail.
    /// </summary>
    internal static SqliteParameter[] InsertParameters(RecipeSeedRow row) =>
    [
        new("$ID", row.ID),
        new("$OrderName", row.OrderName),
        new("$Step1", row.Step1),
        new("$Step2", row.Step2),
        new("$Step3", row.Step3),
        new("$Step4", row.Step4),
        new("$Step5", row.Step5),
        new("$Step6", row.Step6),
        new("$Material", row.Material),
        new("$IsLock", row.IsLock),
        new("$Stars", row.Stars),
        new("$FinalSprite", row.FinalSprite),
    ];
}
