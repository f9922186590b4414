using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>
/// The frying scene's three stages: the plate of raw cutlets, then the cooker's switch, then the
/// tongs; each "DeepfryStageManager_Next" brings the next stage's objects.
/// </summary>
public sealed class DeepfryStageManager : Component
{
    public const string Next = "DeepfryStageManager_Next";

    public string[] Step1Objects = [];
    public string[] Step2Objects = [];
    public string[] Step3Objects = [];
    public int CurrentStage = 1;

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, Next);

    protected override void OnStart() => DeepfryStageManager_Next();

    public void DeepfryStageManager_Next()
    {
        var stage = CurrentStage switch
        {
            1 => Step1Objects,
            2 => Step2Objects,
            3 => Step3Objects,
            _ => [],
        };
        foreach (var template in stage)
        {
            Templates.TryInstantiate(template);
        }
        CurrentStage++;
    }
}
