/*
 * Registers this group's sprite generators, sounds, line template and scenes by name in one
 * Install call. Nothing is built here: the libraries receive delegates to call when a picture,
 * template or scene is wanted. A new puzzle needs its art generator and its scene added here.
 */
using SweetStreet.Game.IQTest.Art;
using SweetStreet.Game.IQTest.Differences;
using SweetStreet.Game.IQTest.Scenes;
using SweetStreet.Game.IQTest.Sounds;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest;

/// <summary>The IQ ladder's tap-and-choose and line-matching puzzles: their scenes, art and sounds.</summary>
public sealed class IQTapModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(ParkPictureArt.Generate);
        SpriteLibrary.RegisterGenerator(OddToolArt.Generate);
        SpriteLibrary.RegisterGenerator(MemoryBoardArt.Generate);
        SpriteLibrary.RegisterGenerator(MatchingArt.Generate);
        SpriteLibrary.RegisterGenerator(CountingArt.Generate);
        IQTapSounds.Register();
        SceneManager.Register(TwoPhaseScene.Name, TwoPhaseScene.Build);
        SceneManager.Register(CountingScene.Name, CountingScene.Build);
        SceneManager.Register(DemonstrationScene.Name, DemonstrationScene.Build);
        Templates.Register(MatchingBoardScene.LineTemplate, MatchingBoardScene.FinishedLine);
        SceneManager.Register(AnimalTraitsScene.Name, AnimalTraitsScene.Build);
        SceneManager.Register(MemoriseScene.Name, MemoriseScene.Build);
        SceneManager.Register(OddOneOutScene.Name, OddOneOutScene.Build);
        // DifferencesScene.Build takes a picture pair and a HUD, so a lambda supplies them. The
        // level 6 HUD is therefore created when the scene is built, not during Install.
        SceneManager.Register(PicturePair.Park.Scene, () => DifferencesScene.Build(PicturePair.Park, IQHud.ForLevel(6)));
    }
}
