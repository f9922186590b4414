/*
 * Turns the panel's button presses into notifications for the glass and remembers which pages were
 * used, so that the base class can score the stage at the finish.
 */
using System.Numerics;
using SweetStreet.Game.Restaurant.Blender;

namespace SweetStreet.Game.Restaurant.Decoration;

/// <summary>The juice decoration panel: a page of rim fruit, then a page of picks.</summary>
public sealed class UI_Decoration : DecorationPanel
{
    /// <summary>
    /// Each value must equal the name of the JuiceCupDecorating method that handles it.
    /// </summary>
    public const string AddDecoration1 = "JuiceCupDecorating_AddDecoration1";
    public const string AddDecoration2 = "JuiceCupDecorating_AddDecoration2";
    public const string AddStraw = "JuiceCupDecorating_AddStraw";

    /// <summary>
    /// Set by the first choice and left set, so choosing again adds no points: the rim alone scores
    /// 2, both places 5.
    /// </summary>
    public bool isDecoration1;
    public bool isDecoration2;

    protected override Vector3 ScorePlace => new(JuiceStagePlaces.Decorate, 0f, -1f);

    protected override Vector3 ParticlePlace => new(JuiceStagePlaces.Decorate, 0f, -1f);

    public void JuiceCupDecorating_AddDecoration1(int number)
    {
        isDecoration1 = true;
        Show(BtnGotoStage2, true);
        Choose(AddDecoration1, number);
    }

    public void JuiceCupDecorating_AddDecoration2(int number)
    {
        isDecoration2 = true;
        Show(BtnNextToFinish, true);
        Choose(AddDecoration2, number);
    }

    protected override int Score() => DecorationScore.Juice(isDecoration1, isDecoration2);

    protected override void Finished() => Core.NotificationCenter.DefaultCenter.PostNotification(this, AddStraw);
}
