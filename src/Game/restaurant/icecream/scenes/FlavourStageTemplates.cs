using SweetStreet.Game.Restaurant.IceCream.Flavours;
using SweetStreet.Game.Restaurant.Slicing;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.IceCream.Scenes;

/// <summary>
/// Stage 1 of the ice-cream kitchen: "IceCreamStep1Manager" and its flavour sub-stages
/// "SliceManager2", "BlueberryPick2" and "StraberryPick2" (the count-in is the kitchen's own).
/// </summary>
public static class FlavourStageTemplates
{
    public const string Step1 = "IceCreamStep1Manager";
    public const string Slice = "SliceManager2";
    public const string Blueberries = "BlueberryPick2";
    public const string Strawberries = "StraberryPick2";

    public static void Register()
    {
        Templates.Register(Step1, () => new SceneObject(Step1) { Tag = StageTag.Name }.AddComponent<IceCreamStep1Managers>().Owner);
        Templates.Register(Slice, () => SliceTemplates.BuildManager<SliceManager2>(Slice));
        Templates.Register(Blueberries, () => BerryTemplates.BuildBlueberries<BerryManager2>(Blueberries));
        Templates.Register(Strawberries, () => BerryTemplates.BuildStrawberries<BerryManager2>(Strawberries));
    }
}
