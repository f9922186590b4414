using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Catalogue;

/// <summary>Makes sure the question catalogue is loaded when its scene starts.</summary>
public sealed class InitIQTestData : Component
{
    protected override void OnStart()
    {
        if (GameData2.ListIQ is not { Count: > 0 })
        {
            HelperXML2.LoadXMLData();
        }
    }
}
