namespace SweetStreet.Game.Core.BaseData;

/// <summary>One object of a kitchen stage, named by its stage template.</summary>
public sealed class CookingObject
{
    public string ObjectName { get; set; } = "";
}
