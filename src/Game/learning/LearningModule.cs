/*
 * Hooks the learning games into the program at install: the art generator, the sounds and both
 * games' templates, then a builder for each scene under the names that UI_ToFruitName opens.
 */
using SweetStreet.Game.Learning.Art;
using SweetStreet.Game.Learning.Scenes;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Learning;

/// <summary>The learning games: "FruitName" (memory cards) and "FruitCategory" (fruit or vegetable).</summary>
public sealed class LearningModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(LearningArt.Generate);
        LearningSounds.Table.Register();
        MemoryTemplates.Register();
        SortingTemplates.Register();
        SceneManager.Register(ShellScenes.FruitName, FruitNameScene.Build);
        SceneManager.Register(ShellScenes.FruitCategory, FruitCategoryScene.Build);
    }
}
