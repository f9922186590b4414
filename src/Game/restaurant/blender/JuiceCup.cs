using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>The glass of the pouring stage: it fills while the blender pours, then slides on.</summary>
public sealed class JuiceCup : Component
{
    // Just short of the stage centre, where the decoration stage's glass will stand.
    public const float SlideToX = JuiceStagePlaces.Pour - 0.04f;
    public const float SlideSeconds = 0.5f;
    private const float PourDelay = 0.5f;
    private const float LeaveDelay = 1.5f;

    public LiquidLevel? JuiceInCup;
    public string[] JuiceInCupTextures = [];
    public float TotalTime = 3f;
    public string? FinishParticle;
    public string BlenderPouringName = "BlenderPouring";
    public AudioClip? ClipPouring;
    public AudioClip? ClipFinish;

    private float fillTime;

    protected override void OnCreate()
    {
        var id = GameData2.CurrentOrderID;
        JuiceInCup?.SetTexture(id >= 0 && id < JuiceInCupTextures.Length ? JuiceInCupTextures[id] : null);
        JuiceInCup?.SetOffset(new Vector2(0f, 1f));
        NotificationCenter.DefaultCenter.AddObserver(this, BlenderPouringSprite.RiseName);
    }

    public void JuiceCup_Rise() => StartRoutine(Fill());

    private IEnumerator Fill()
    {
        Sfx.Single(ClipPouring);
        yield return Wait.Seconds(PourDelay);
        while (fillTime <= TotalTime)
        {
            fillTime += Clock.DeltaTime;
            JuiceInCup?.SetOffset(new Vector2(0f, 1f - (fillTime / TotalTime)));
            yield return null;
        }
        // The pouring blender is made after the cup in the stage plan, so it is looked up only now.
        SceneObject.Destroy(SceneObject.Find(BlenderPouringName));
        yield return SlideOn();
        SceneTouch.SpawnEffect(FinishParticle, Transform.Position);
        Sfx.Single(ClipFinish);
        yield return Wait.Seconds(LeaveDelay);
        NotificationCenter.DefaultCenter.PostNotification(this, BlenderBlending.LoadNextStage);
    }

    private IEnumerator SlideOn()
    {
        var from = Transform.Position;
        var to = new Vector3(SlideToX, from.Y, -1f);
        for (var elapsed = 0f; elapsed < SlideSeconds;)
        {
            elapsed += Clock.DeltaTime;
            Transform.Position = Vector3.Lerp(from, to, Math.Clamp(elapsed / SlideSeconds, 0f, 1f));
            yield return null;
        }
    }
}
