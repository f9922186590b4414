using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>
/// The board's saved progress, one key per column: a column's value is the last button of it
/// that is open ("DodgeGameindex" 1 or 2 counts rows; the other two hold the button's index).
/// </summary>
public static class DodgeProgress
{
    public const int ButtonCount = 9;

    public static readonly string[] Keys = ["DodgeGameindex", "DodgeGameindex1", "DodgeGameindex2"];

    // The values each column's key may hold.
    private static readonly int[][] ColumnValues = [[0, 1, 2], [0, 4, 7], [0, 5, 8]];

    public static int Read(int column) => StoredSettings.GetInt(Keys[column], 0);

    /// <summary>The buttons the saved keys open beyond the always-open first row.</summary>
    public static List<int> UnlockedButtons()
    {
        var open = new List<int>();
        for (var column = 0; column < 3; column++)
        {
            var value = Read(column);
            if (Array.IndexOf(ColumnValues[column], value) < 0)
            {
                Log.Write($"Dodge progress \"{Keys[column]}\" = {value} is not one of its column's values; only its existing buttons open.");
            }
            AddColumn(open, column, value);
        }
        return open;
    }

    /// <summary>Saves a won level's slot; a later level's value is never lowered by an earlier one.</summary>
    public static void SaveWin(int slot)
    {
        switch (slot)
        {
            case 0 or 1 or 2:
                var column = slot;
                var last = ColumnValues[column][2];
                if (Read(column) != last)
                {
                    StoredSettings.SetInt(Keys[column], ColumnValues[column][1]);
                }
                break;
            case 3 or 4 or 5:
                StoredSettings.SetInt(Keys[slot - 3], ColumnValues[slot - 3][2]);
                break;
            default:
                Log.Write($"Dodge progress slot {slot} does not exist; nothing saved.");
                break;
        }
    }

    private static void AddColumn(List<int> open, int column, int value)
    {
        if (column == 0)
        {
            // Counts rows: 1 opens button 3, 2 opens buttons 3 and 6.
            for (var j = 1; j <= value && 3 * j < ButtonCount; j++)
            {
                open.Add(3 * j);
            }
            return;
        }
        for (var button = column + 3; button <= value && button < ButtonCount; button += 3)
        {
            open.Add(button);
        }
    }
}
