namespace SweetStreet.Game.Core.BaseData;

/// <summary>Seeds the ice-cream orders on the ice-cream restaurant's loading screen.</summary>
public sealed class DataBaseIceCream : RecipeSeeder
{
    protected override RecipeTable Table => RecipeTable.IceCream;
}
