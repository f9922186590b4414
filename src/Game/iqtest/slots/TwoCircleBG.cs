using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Slots;

/// <summary>The pattern's two-circle backdrop; it wakes a stage's options when the stage comes in.</summary>
public sealed class TwoCircleBG : Component
{
    public SceneObject[] Stages = [];

    /// <summary>Switches on every option of stage <paramref name="stageIndex"/> (0-based).</summary>
    public void InitChild(int stageIndex)
    {
        if (stageIndex < 0 || stageIndex >= Stages.Length)
        {
            return;
        }
        foreach (var option in Stages[stageIndex].GetComponentsInChildren<TestA113OptionObject>(includeInactive: true))
        {
            option.Enabled = true;
        }
    }
}
