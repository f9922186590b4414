using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.BaseData;

/// <summary>
/// On a restaurant's loading screen: makes sure its table and seed rows exist, then releases the
/// loading screen. If the database cannot be used, the screen is not released (and it is logged).
/// </summary>
public abstract class RecipeSeeder : Component
{
    protected abstract RecipeTable Table { get; }

    protected override void OnStart()
    {
        if (Seed())
        {
            NotificationCenter.DefaultCenter.PostNotification(this, UI_Loading.LoadFinish);
        }
    }

    private bool Seed()
    {
        using var db = new DbAccess();
        try
        {
            db.OpenDB(RecipeDatabase.ConnectionString(RecipeDatabase.Locate()));
            if (!db.IsOpen)
            {
                return false;
            }
            db.ExecuteQuery(Table.CreateStatement);
            foreach (var row in Table.Seeds)
            {
                db.ExecuteQuery(Table.InsertStatement, RecipeTable.InsertParameters(row));
            }
            return true;
        }
        catch (Exception e) when (RecipeDatabase.IsStorageFailure(e))
        {
            Log.Write($"Seeding {Table.Name} failed", e);
            return false;
        }
    }
}
