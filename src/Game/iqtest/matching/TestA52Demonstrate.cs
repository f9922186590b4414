using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Matching;

/// <summary>A demonstration piece; its animation removes it when it is done.</summary>
public sealed class TestA52Demonstrate : Component
{
    public void SelfDestroy() => SceneObject.Destroy(Owner);
}
