/*
 * Builds a CookingInfo from the row the reader currently stands on, finding each column by name,
 * so column order in the query does not matter but every column must be present.
 */
using Microsoft.Data.Sqlite;

namespace SweetStreet.Game.Core.BaseData;

/// <summary>Reads a recipe row by column name; a NULL text reads as empty.</summary>
internal static class CookingInfoReader
{
    /// <summary>
    /// OrderID skips the NULL fallback, so a row without one fails instead of becoming order 0.
    /// </summary>
    internal static CookingInfo Read(SqliteDataReader row) => new()
    {
        OrderID = row.GetInt32(row.GetOrdinal("OrderID")),
        OrderName = Text(row, "OrderName"),
        Step1 = Text(row, "Step1"),
        Step2 = Text(row, "Step2"),
        Step3 = Text(row, "Step3"),
        Step4 = Text(row, "Step4"),
        Step5 = Text(row, "Step5"),
        Material = Text(row, "Material"),
        IsLock = Number(row, "IsLock") != 0,
        Stars = (short)Number(row, "Stars"),
        FinalSprite = Text(row, "FinalSprite"),
    };

    private static string Text(SqliteDataReader row, string column)
    {
        var ordinal = row.GetOrdinal(column);
        return row.IsDBNull(ordinal) ? "" : row.GetString(ordinal);
    }

    /// <summary>
    /// NULL counts as 0, which makes IsLock false and Stars 0.
    /// </summary>
    private static long Number(SqliteDataReader row, string column)
    {
        var ordinal = row.GetOrdinal(column);
        return row.IsDBNull(ordinal) ? 0 : row.GetInt64(ordinal);
    }
}
