/*
 * Brings its object to DestPos, either at once or through SlideIn.Run, whose arrival callback
 * plays the optional sound and then posts the two configured notifications.
 */
using System.Numerics;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Cutting;

/// <summary>Any object that slides onto the board and then says so.</summary>
public sealed class EnterAnimation : Component
{
    public Vector3 DestPos;
    public bool IsMoveIntoScenes = true;
    public AudioClip? ClipEffect;
    public bool ShouldPlaySound;
    public string MethodName1 = "IngrediantDrag_InitPos";
    public string MethodName2 = "AddPizzaManager_EnableCircle";

    protected override void OnStart()
    {
        if (!IsMoveIntoScenes)
        {
            // An object placed this way plays no sound and posts neither message, so whatever
            // listens for MethodName1 or MethodName2 hears nothing from it.
            Transform.LocalPosition = DestPos;
            return;
        }
        StartRoutine(SlideIn.Run(Transform, DestPos, () =>
        {
            if (ShouldPlaySound)
            {
                SoundManager.instance?.PlaySingle(ClipEffect);
            }
            SceneTouch.Post(this, MethodName1);
            SceneTouch.Post(this, MethodName2);
        }));
    }
}
