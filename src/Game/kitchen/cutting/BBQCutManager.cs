namespace SweetStreet.Game.Kitchen.Cutting;

/// <summary>The cutting board of the seafood and beef salads; the cabbage comes next.</summary>
public sealed class BBQCutManager : CutStageManager
{
    protected override string NextScene => "SaladCabbage";

    protected override float FinishWait => 2f;
}
