/*
 * Install hands the shared registries what the ladder's own screens and puzzles need: sprite
 * generators first, then sounds, the panels' scene loader, templates and scene builders. Scenes
 * are registered under their names with a delegate that builds them, so Install itself builds
 * none. Generators are passed as methods that take a sprite name, which ties each art class to the
 * scenes only through the names they use.
 */
using SweetStreet.Game.IQTest.Art;
using SweetStreet.Game.IQTest.Differences;
using SweetStreet.Game.IQTest.Scenes;
using SweetStreet.Game.IQTest.Sounds;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Panels;

namespace SweetStreet.Game.IQTest;

/// <summary>The IQ ladder: its hub, question screen and shop, the puzzle HUDs, level 1, their art and sounds.</summary>
public sealed class IQTestModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(IQLadderArt.Generate);
        SpriteLibrary.RegisterGenerator(IQHudArt.Generate);
        SpriteLibrary.RegisterGenerator(DifferencesArt.Generate);
        SpriteLibrary.RegisterGenerator(BasketArt.Generate);
        SpriteLibrary.RegisterGenerator(ShelfArt.Generate);
        SpriteLibrary.RegisterGenerator(SortingArt.Generate);
        SpriteLibrary.RegisterGenerator(BalanceArt.Generate);
        SpriteLibrary.RegisterGenerator(FormulaArt.Generate);
        SpriteLibrary.RegisterGenerator(InnerCircleArt.Generate);
        SpriteLibrary.RegisterGenerator(ShapeBoardArt.Generate);
        SpriteLibrary.RegisterGenerator(TangramArt.Generate);
        SpriteLibrary.RegisterGenerator(PatternArt.Generate);
        IQSounds.Register();
        IQDragSounds.Register();
        // Panels leave a screen the way every screen does: game time running again.
        PanelAnimator.SceneLoader = ShellNavigation.LoadScene;
        // IQTapModule registers another scene built by DifferencesScene but not this template, so
        // this is the call that makes the template known.
        Templates.Register(DifferencesScene.CelebrateTemplate, DifferencesScene.Celebrate);
        SceneManager.Register(LevelSelectScene.Name, LevelSelectScene.Build);
        SceneManager.Register(ReadQuestionScene.Name, ReadQuestionScene.Build);
        SceneManager.Register(ShopScene.Name, ShopScene.Build);
        // Shares its builder with the park scene in IQTapModule; the picture pair and the level
        // number, 1 here and 6 there, tell them apart. The lambda delays making the HUD until the
        // scene is built.
        SceneManager.Register(PicturePair.Room.Scene, () => DifferencesScene.Build(PicturePair.Room, IQHud.ForLevel(1)));
        SceneManager.Register(BasketScene.Name, BasketScene.Build);
        SceneManager.Register(ToyShelfScene.Name, ToyShelfScene.Build);
        // The sorting scene registers its templates itself, and this comes before its builder is
        // registered so that they are in place by the time it can be built.
        SortingScene.RegisterTemplates();
        SceneManager.Register(SortingScene.Name, SortingScene.Build);
        SceneManager.Register(BalanceScene.Name, BalanceScene.Build);
        SceneManager.Register(FormulaScene.Name, FormulaScene.Build);
        SceneManager.Register(InnerCircleScene.Name, InnerCircleScene.Build);
        // Same order as for sorting: templates first, then the scene.
        PartFittingScene.RegisterTemplates();
        SceneManager.Register(PartFittingScene.Name, PartFittingScene.Build);
        SceneManager.Register(TangramScene.Name, TangramScene.Build);
        SceneManager.Register(PatternScene.Name, PatternScene.Build);
    }
}
