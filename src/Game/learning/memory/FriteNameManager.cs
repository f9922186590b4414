using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Learning.Memory;

/// <summary>Lays the boards one after another, in a cycle of nine, for as long as the scene is open.</summary>
public sealed class FriteNameManager : Component
{
    public const string LoadNextName = "FriteNameManager_LoadNext";

    public string[] FramesINeedToCreate = [];
    public int Step;

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, LoadNextName);

    protected override void OnStart() => FriteNameManager_LoadNext();

    public void FriteNameManager_LoadNext()
    {
        if (FramesINeedToCreate.Length == 0)
        {
            return;
        }
        Templates.TryInstantiate(FramesINeedToCreate[Step]);
        Step = Step < FramesINeedToCreate.Length - 1 ? Step + 1 : 0;
    }
}
