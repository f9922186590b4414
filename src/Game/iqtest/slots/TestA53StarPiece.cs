using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Slots;

/// <summary>An outline of the star: its tag says which pieces fit, its turn the angle they must end at.</summary>
public sealed class TestA53StarPiece : Component
{
    public bool HasMatched;
}
