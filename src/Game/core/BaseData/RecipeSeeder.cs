using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.BaseData;

/// <summary>
/// On a restaurant's loading screen: makes sure its table and seed rows exist, then releases the
/// loading screen. When "Game.db" takes no writes (a read-only file or folder), the run goes on
/// from a copy in memory, so the restaurant always opens.
/// </summary>
public abstract class RecipeSeeder : Component
{
    protected abstract RecipeTable Table { get; }

    protected override void OnStart()
    {
        if (Seed() || (!RecipeDatabase.InMemory && SeedInMemory()))
        {
            NotificationCenter.DefaultCenter.PostNotification(this, UI_Loading.LoadFinish);
        }
    }

    private bool SeedInMemory()
    {
        RecipeDatabase.UseMemory($"seeding {Table.Name} failed");
        return Seed();
    }

    private bool Seed()
    {
        using var db = new DbAccess();
        try
        {
            db.OpenDB(RecipeDatabase.UsableConnectionString());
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
            Log.Warn($"Seeding {Table.Name} failed: {e.Message}");
            return false;
        }
    }
}
