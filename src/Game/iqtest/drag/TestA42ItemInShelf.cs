using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>A place on the shelf (tagged "Finish"): its number, and the picture of whatever stands there.</summary>
public sealed class TestA42ItemInShelf : Component
{
    public int Number;
}
