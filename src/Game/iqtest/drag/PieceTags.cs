namespace SweetStreet.Game.IQTest.Drag;

/// <summary>The tags the drag puzzles find their pieces and targets by.</summary>
public static class PieceTags
{
    /// <summary>A piece the child drags.</summary>
    public const string Player = "Player";

    /// <summary>A place, slot or basket a piece is dropped on.</summary>
    public const string Finish = "Finish";

    /// <summary>An option of the inner-circle puzzle.</summary>
    public const string Shop = "Shop";

    /// <summary>The "InteractObject" layer the part-fitting slots lie on.</summary>
    public const int InteractLayer = 8;
}
