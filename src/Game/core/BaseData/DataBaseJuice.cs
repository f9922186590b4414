namespace SweetStreet.Game.Core.BaseData;

/// <summary>Seeds the juice orders on the juice restaurant's loading screen.</summary>
public sealed class DataBaseJuice : RecipeSeeder
{
    protected override RecipeTable Table => RecipeTable.Juice;
}
