using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Kitchen.Cutting;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Scenes;

/// <summary>
/// "SaladCut": the seafood salad cuts a squid, peels a shrimp and sauces the plate; the beef salad
/// cuts beef and pork and sauces the plate. Then the cabbage.
/// </summary>
public static class SaladCutScene
{
    public const string Name = "SaladCut";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        WorldBuilder.MainCamera();
        WorldBuilder.Sprite("SaladCutBoard", "KitchenStageBoard", new Vector3(0f, 0f, 20f), 1.005f);
        var stage = new SceneObject(nameof(BBQCutManager));
        var manager = stage.AddComponent<BBQCutManager>();
        manager.Flavor1GOS = ["", CutTaskTemplates.Task("Squid"), CutTaskTemplates.ShrimpTask, CutTaskTemplates.SauceTask("Seafood")];
        manager.Flavor1Knife = ["", CutTaskTemplates.Knife("Squid"), "", ""];
        manager.Flavor2GOS = ["", CutTaskTemplates.Task("Beef"), CutTaskTemplates.Task("Pork"), CutTaskTemplates.SauceTask("Beef")];
        manager.Flavor2Knife = ["", CutTaskTemplates.Knife("Beef"), CutTaskTemplates.Knife("Pork"), ""];
        manager.ClipFinish = SaladSounds.Get(SaladSounds.Finish);
        manager.ParticleFinish = CutTaskTemplates.Sparkle;
        stage.AddComponent<BBQCutPlaySound>().ClipCutTheFoodToPieces = SaladSounds.Get(SaladSounds.CutPrompt);
    }
}
