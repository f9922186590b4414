/*
 * Places the food at DestPos or slides it there, then answers each cut index that PizzaKnife posts
 * by showing the picture at that index of TomatoCuts.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Cutting;

/// <summary>The food being cut: it slides onto the board, calls its knife, and shows each cut.</summary>
public sealed class TomatoCut : Component
{
    public const string Cut = "TomatoCut_Cut";

    public Vector3 DestPos;
    public bool IsMoveIntoScenes = true;
    public string AfterMoveIntoMethod = "";
    public AudioClip? ClipEffect;
    public string[] TomatoCuts = [];

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, Cut);

    protected override void OnStart()
    {
        if (!IsMoveIntoScenes)
        {
            // Without the slide neither the sound nor AfterMoveIntoMethod follows, so a knife
            // waiting for that message is not called from here.
            Transform.LocalPosition = DestPos;
            return;
        }
        StartRoutine(SlideIn.Run(Transform, DestPos, () =>
        {
            SoundManager.instance?.PlaySingle(ClipEffect);
            SceneTouch.Post(this, AfterMoveIntoMethod);
        }));
    }

    public void TomatoCut_Cut(Notification notification)
    {
        if (notification.data is not int cut || GetComponent<SpriteRenderer>() is not { } picture)
        {
            return;
        }
        // The index counts from 0: with two pictures, cut 1 shows the second, while cut 2 gives an
        // empty name, which switches the renderer off.
        var next = cut >= 0 && cut < TomatoCuts.Length ? TomatoCuts[cut] : "";
        picture.SpriteName = next;
        picture.Enabled = next.Length > 0;
    }
}
