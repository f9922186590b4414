using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Tests.Restaurant.IceCream;

/// <summary>A player's steps through an ice-cream order, on the headless host.</summary>
internal static class IceCreamPlay
{
    /// <summary>Waits for the sub-stage of one flavour and plays it: every berry picked, or the fruit cut.</summary>
    public static void PrepareFlavour(this HeadlessHost host, string fruit)
    {
        if (fruit.EndsWith("berry", StringComparison.Ordinal))
        {
            host.WaitObject(fruit + "1", 15f);
            for (var k = 1; host.Find(fruit + k) is not null && k < 10; k++)
            {
                host.Hold(fruit + k, 1.1f);
            }
        }
        else
        {
            host.WaitObject("SliceFood" + fruit, 15f);
            host.RunSeconds(0.4f);
            host.Slash(host.Find("SliceFood*")!.Name);
        }
        host.RunSeconds(0.5f);
    }
}
