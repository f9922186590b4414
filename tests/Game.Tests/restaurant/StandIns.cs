using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Restaurant;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Game.Restaurant.Serving;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>A short kitchen for the later stages alone, and a score label that records what it is asked to show.</summary>
public static class StandIns
{
    public static void Register()
    {
        SceneManager.Register(JuiceTest.KitchenScene, BuildKitchen);
        Templates.Register(ScoreLabel.DefaultTemplate, () => new SceneObject("AddScore").AddComponent<ScoreLabelStandIn>().Owner);
    }

    private static void BuildKitchen()
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        new SceneObject("StageJuiceManager").AddComponent<SequencerStandIn>();
    }
}

/// <summary>Records the scores it is asked to show.</summary>
public sealed class ScoreLabelStandIn : Component
{
    public static List<int> Shown { get; } = [];

    public void SetScore(int score) => Shown.Add(score);
}

/// <summary>The juice kitchen's sequencer in short: builds stages 2 to 4 from the order's plan.</summary>
public sealed class SequencerStandIn : Component
{
    protected override void OnCreate()
    {
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, BlenderBlending.LoadNextStage);
        center.AddObserver(this, BlenderBlending.LoadCurrentStage);
        center.AddObserver(this, "SM_GoToDrink");
        StartRoutine(Build(1f));
    }

    public void SM_LoadNextStage() => StartRoutine(Next());

    public void SM_LoadCurrentStage() => StartRoutine(Build(1f));

    public void SM_GoToDrink() => SceneManager.LoadScene(RestaurantScenes.Loading);

    private IEnumerator Next()
    {
        yield return Wait.Seconds(1f);
        foreach (var old in SceneObject.FindAllWithTag(SceneTouch.IngredientTag))
        {
            SceneObject.Destroy(old, 1f);
        }
        GameData2.CurrentStageIndex++;
        yield return Build(1f);
    }

    private static IEnumerator Build(float wait)
    {
        yield return Wait.Seconds(wait);
        var stage = GameData2.CurrentStageIndex;
        var camera = Camera.Main!.Transform;
        camera.Position = camera.Position with { X = JuiceStagePlaces.StageWidth * (stage - 1) };
        foreach (var name in Plan(stage))
        {
            Templates.Instantiate(name);
        }
    }

    private static string[] Plan(int stage) => stage switch
    {
        2 => [BlenderTemplates.BlenderAllInOne, BlenderTemplates.CupName(FruitKinds.ById(GameData2.CurrentOrderID)!), BlenderTemplates.PourManager],
        3 => [BlenderTemplates.JuiceCupPouring, BlenderTemplates.BlenderPouring],
        4 => ["JuiceCupDecorating"],
        _ => [],
    };
}
