using SweetStreet.Game.Learning.Art;
using SweetStreet.Game.Learning.Memory;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Learning.Scenes;

/// <summary>"FruitName": the memory boards on a tablecloth, one after another.</summary>
public static class FruitNameScene
{
    public static void Build()
    {
        LearningScreen.Build(LearningArt.Table, "Find the pairs!");
        var manager = new SceneObject("FriteNameManager").AddComponent<FriteNameManager>();
        manager.FramesINeedToCreate = MemoryTemplates.BoardNames;
    }
}
