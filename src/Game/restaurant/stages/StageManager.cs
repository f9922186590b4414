using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Stages;

/// <summary>
/// The kitchen's stage sequencer: builds the current stage from the order's recipe row, clears it
/// when it is done, slides the camera to the next anchor and leaves for the restaurant at the end.
/// The restaurants differ only in their recipe table and their restaurant scene.
/// </summary>
public abstract class StageManager : Component
{
    public const string LoadNextStage = "SM_LoadNextStage";
    public const string LoadCurrentStage = "SM_LoadCurrentStage";
    public const string GoToDrink = "SM_GoToDrink";

    private const float StepWait = 1f;

    public AudioClip? clipWhip;
    public float Speed = 5f;

    /// <summary>Camera anchors by 1-based stage number; entry 0 is never read.</summary>
    public SceneObject?[] PosX = [];

    private readonly List<SceneObject> staged = [];

    /// <summary>The scene opened when the order is finished.</summary>
    protected abstract string DrinkScene { get; }

    /// <summary>Fills <see cref="GameData2.CookingObjectList"/> for one stage of the order.</summary>
    protected abstract void InitStageList(int orderID, int stage);

    protected override void OnCreate()
    {
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, LoadNextStage);
        center.AddObserver(this, LoadCurrentStage);
        center.AddObserver(this, GoToDrink);
        StartRoutine(RunLoadCurrentStage());
    }

    public void SM_LoadNextStage() => StartRoutine(RunLoadNextStage());

    public void SM_LoadCurrentStage() => StartRoutine(RunLoadCurrentStage());

    public void SM_GoToDrink() => SceneManager.LoadScene(DrinkScene);

    private IEnumerator RunLoadCurrentStage()
    {
        yield return Wait.Seconds(StepWait);
        Log.Write("执行了这句");
        InitStageList(GameData2.CurrentOrderID, GameData2.CurrentStageIndex);
        CreateStage();
        SetCameraX(AnchorX(GameData2.CurrentStageIndex));
    }

    private IEnumerator RunLoadNextStage()
    {
        yield return Wait.Seconds(StepWait);
        if (clipWhip is not null)
        {
            SoundManager.instance?.PlaySingle(clipWhip);
        }
        staged.Clear();
        foreach (var stageObject in SceneObject.FindAllWithTag(StageTag.Name, staged))
        {
            SceneObject.Destroy(stageObject, StepWait);
        }
        yield return Wait.Seconds(StepWait);
        var from = AnchorX(GameData2.CurrentStageIndex);
        var to = AnchorX(GameData2.CurrentStageIndex + 1);
        for (var u = 0f; u < 1f;)
        {
            u += Clock.DeltaTime * Speed;
            SetCameraX(SlideX(from, to, u));
            yield return null;
        }
        GameData2.CurrentStageIndex++;
        InitStageList(GameData2.CurrentOrderID, GameData2.CurrentStageIndex);
        if (GameData2.CookingObjectList is not { Count: > 0 })
        {
            NotificationCenter.DefaultCenter.PostNotification(this, "UI_CountDown_Hide");
            NotificationCenter.DefaultCenter.PostNotification(this, "UI_Next_Show");
        }
        CreateStage();
    }

    /// <summary>The camera x part way through a slide: smoothstep, landing exactly on <paramref name="to"/>.</summary>
    public static float SlideX(float from, float to, float u)
    {
        var v = Math.Clamp(u, 0f, 1f);
        return from + ((to - from) * ((3 * v * v) - (2 * v * v * v)));
    }

    // A missing template is a content error: the rest of the stage is not built.
    private static void CreateStage()
    {
        foreach (var cooking in GameData2.CookingObjectList ?? [])
        {
            if (Templates.TryInstantiate(cooking.ObjectName) is null)
            {
                return;
            }
        }
    }

    private float AnchorX(int stage) =>
        stage >= 0 && stage < PosX.Length && PosX[stage] is { } anchor ? anchor.Transform.Position.X : CameraX;

    private static float CameraX => Camera.Main?.Transform.Position.X ?? 0f;

    private static void SetCameraX(float x)
    {
        if (Camera.Main is { } camera)
        {
            var p = camera.Transform.Position;
            camera.Transform.Position = p with { X = x };
        }
    }
}
