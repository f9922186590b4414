/*
 * Turns one press-and-hold on the blend button into a finished or a failed stage. Each frame,
 * OnUpdate asks the finger tracker whether the button is held: Blend then raises timePassed,
 * otherwise Rest lowers it, and the meter, juice, bubbles and shaking follow that one clock. A
 * release that finds the clock inside the band ends in Succeed, a clock that reaches
 * BlendTotalTime ends in Explode, and both set finished so that later frames do nothing. The score
 * comes from a second clock, timeTotalPassed, which never sinks.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>
/// The blend button and its meter. Holding fills the meter and whirls the juice up; letting go
/// inside the band blends it and scores; holding to the top blows the blender up and the stage
/// starts again.
/// </summary>
public sealed class BlenderBlending : Component
{
    public const string LoadNextStage = StageManager.LoadNextStage;
    public const string LoadCurrentStage = StageManager.LoadCurrentStage;
    public const string UpdateHeart = UI_Heart.UpdateHeart;
    public const string WobbleState = "Wobble";
    /// <summary>
    /// Matches the two seconds after which the hand template destroys itself, so the flag clears as
    /// the hand goes.
    /// </summary>
    private const float HintSeconds = 2f;

    public float BlendTotalTime = 10f;
    public float BestTimeMin = 6.5f;
    public float BestTimeMax = 8f;
    public float ShaderWaveMinX;
    public float ShaderWaveMaxX = 0.48f;
    public float ShaderWaveMinY = 0.2f;
    public float ShaderWaveMaxY = 0.6f;
    public float ShaderStaticMinY;
    public float ShaderStaticMaxY = 0.8f;
    public float BubbleMinY;
    public float BubbleMaxY = 2.1f;
    public float XFloatSpeed = 50f;
    public float shakeAmount = 0.2f;
    /// <summary>
    /// Both names are looked up in the scene at run time, so they must match the objects that
    /// BlenderTemplates builds.
    /// </summary>
    public string UI_BlenderMask = "UI_BlenderPercentage_Mask";
    public string FruitePieceName = "FruitePiece";
    public LiquidLevel? JuiceWave;
    public LiquidLevel? JuiceStatic;
    public string[] FloatingWaveTextures = [];
    public string[] StaticTextures = [];
    public ParticleEmitter? SparkleParticle;
    public ParticleEmitter? BubbleParticle;
    public string? SplashParticle;
    public string? ExplosionParticle;
    public string? SparkParticle;
    public SceneObject? WaterPiece;
    public string? AddScore2;
    public string? HandLoose;
    public SceneObject? Blender;
    public AudioClip? ClipBlast;
    public AudioClip? ClipPressButton;
    public AudioClip? ClipFinish;
    public AudioClip? ClipBlending10;

    /// <summary>
    /// The meter's level in seconds: it grows while the button is held and sinks at the same rate
    /// after release.
    /// </summary>
    public float timePassed;
    /// <summary>
    /// Seconds held over all presses. Holding 4 s, resting 2 s and holding 5 s leaves timePassed
    /// near 7, in the band, but this at 9, which scores 2.
    /// </summary>
    public float timeTotalPassed;

    /// <summary>
    /// Accepts hits by object name, so the button object must keep "BlenderButton" in its name.
    /// </summary>
    private readonly FingerDrag finger = new(static hit => hit.Name.Contains("BlenderButton", StringComparison.Ordinal));
    private bool canShake;
    private float shakeRadius;
    private bool isPressed;
    private bool isHandLooseShowing;
    private Vector3 originalPos;
    private float nowX;
    private UiImage? mask;
    private bool finished;

    /// <summary>
    /// Both ends count as inside. This tests the sinking clock, so a release at 9 s is not lost:
    /// the meter sinks for about a second and succeeds on reaching 8.
    /// </summary>
    private bool InBand => timePassed >= BestTimeMin && timePassed <= BestTimeMax;

    protected override void OnStart()
    {
        mask = SceneObject.Find(UI_BlenderMask)?.GetComponent<UiImage>();
        JuiceWave?.SetTexture(ByOrder(FloatingWaveTextures));
        JuiceStatic?.SetTexture(ByOrder(StaticTextures));
        // Kept as the place to return to, because shaking moves the blender's own position.
        originalPos = Blender?.Transform.Position ?? Vector3.Zero;
        Sfx.Long(ClipPressButton);
    }

    protected override void OnUpdate()
    {
        if (finished)
        {
            return;
        }
        if (!finger.Track(Name))
        {
            return;
        }
        var held = finger.IsMouseDown;
        if (!held)
        {
            // Rest comes before the band test, so the level judged is the one after this frame's
            // sinking, and its StopSingle cannot cut off the finish sound that Succeed plays.
            Rest();
            if (InBand)
            {
                Succeed();
                return;
            }
        }
        else
        {
            Blend();
        }
        // Checked before the hint and the shaking, so the frame that explodes does neither.
        if (timePassed >= BlendTotalTime)
        {
            Explode();
            return;
        }
        if (InBand && held && !isHandLooseShowing)
        {
            ShowLetGoHint();
        }
        UpdateShaking(held);
    }

    /// <summary>
    /// Picks the entry at the current order ID. An ID outside the array gives null instead of
    /// throwing.
    /// </summary>
    private string? ByOrder(string[] textures)
    {
        var id = GameData2.CurrentOrderID;
        return id >= 0 && id < textures.Length ? textures[id] : null;
    }

    // Button up: the meter sinks and the juice settles.
    private void Rest()
    {
        Sfx.StopSingle();
        isPressed = false;
        // The last step may take the clock slightly below zero; SetMeter clamps what is shown.
        if (timePassed > 0)
        {
            timePassed -= Clock.DeltaTime;
        }
        SetMeter();
        SparkleParticle?.Stop();
        BubbleParticle?.Stop();
        JuiceWave?.Owner.SetActive(false);
        JuiceStatic?.Owner.SetActive(true);
    }

    private void Blend()
    {
        // isPressed is still false only in the first frame of a press, so the whirl's sound and
        // particles start once per press, not once per frame.
        if (!isPressed)
        {
            StartWhirl();
        }
        // Stops adding once past the total, so the clock overshoots BlendTotalTime by one frame's
        // time at most.
        if (timePassed <= BlendTotalTime)
        {
            timePassed += Clock.DeltaTime;
        }
        timeTotalPassed += Clock.DeltaTime;
        SetMeter();
        ScrollWave();
        // Divided by the top of the band, not by the total: the ratio is 1 at 8 s and would reach
        // 1.25 at 10 s. Rest does not call this, so the juice keeps its height while the meter
        // sinks.
        RaiseJuice(timePassed / BestTimeMax);
    }

    private void StartWhirl()
    {
        Sfx.Single(ClipBlending10);
        // The fruit is found and destroyed on the first press; on later presses the lookup finds
        // nothing and the step is skipped.
        if (SceneObject.Find(FruitePieceName) is { } pieces)
        {
            SceneObject.Destroy(pieces);
        }
        WaterPiece?.SetActive(false);
        SparkleParticle?.Play();
        BubbleParticle?.Play();
        JuiceWave?.Owner.SetActive(true);
        JuiceStatic?.Owner.SetActive(false);
        isPressed = true;
    }

    private void ScrollWave()
    {
        nowX = nowX + ShaderWaveMinX + (Clock.DeltaTime * XFloatSpeed);
        if (nowX < ShaderWaveMinX)
        {
            nowX = ShaderWaveMaxX;
        }
        else if (nowX > ShaderWaveMaxX)
        {
            nowX = ShaderWaveMinX;
        }
    }

    private void RaiseJuice(float r)
    {
        // A smaller offset goes with a fuller jar: with the default values the wave's offset runs
        // from 0.6 at ratio 0 to 0.2 at ratio 1.
        JuiceWave?.SetOffset(new Vector2(nowX, ShaderWaveMaxY - (r * (ShaderWaveMaxY - ShaderWaveMinY))));
        JuiceStatic?.SetOffset(new Vector2(0f, ShaderStaticMaxY - (r * (ShaderStaticMaxY - ShaderStaticMinY))));
        if (BubbleParticle is not null)
        {
            var p = BubbleParticle.Transform.LocalPosition;
            BubbleParticle.Transform.LocalPosition = p with { Y = r * (BubbleMaxY - BubbleMinY) };
        }
    }

    private void SetMeter() => mask?.FillAmount = Math.Clamp(timePassed / BlendTotalTime, 0f, 1f);

    private void ShowLetGoHint()
    {
        Templates.TryInstantiate(HandLoose ?? "");
        isHandLooseShowing = true;
        // Holding through the default band takes 1.5 s, less than this delay, so one hold brings
        // up one hand.
        Invoke(() => isHandLooseShowing = false, HintSeconds);
    }

    private void UpdateShaking(bool held)
    {
        var animator = Blender?.GetComponent<Animator>();
        canShake = timePassed >= BestTimeMax && held;
        if (canShake)
        {
            // Grows from 0 at the top of the band to shakeAmount at the total: at 9 s it is 0.2 *
            // 1 / 2 = 0.1.
            shakeRadius = shakeAmount * (timePassed - BestTimeMax) / (BlendTotalTime - BestTimeMax);
            // The state test keeps the trigger from being set again on each frame of the wobble.
            if (animator is not null && animator.CurrentState != WobbleState)
            {
                animator.SetTrigger("Rotate");
            }
        }
        else if (animator is not null && animator.CurrentState == WobbleState)
        {
            animator.SetTrigger("Normal");
        }
        Wander();
    }

    // The blender wanders a little further each frame while it shakes, and jumps home after.
    private void Wander()
    {
        if (Blender is null)
        {
            return;
        }
        var t = Blender.Transform;
        if (canShake)
        {
            // The step is added to the current position, not to originalPos, so the offsets build
            // up until the button is released.
            var step = GameRandomCircle() * shakeRadius;
            t.Position = new Vector3(t.Position.X + step.X, t.Position.Y + step.Y, Transform.Position.Z);
        }
        else if (t.Position != originalPos)
        {
            t.Position = originalPos;
        }
    }

    private static Vector2 GameRandomCircle()
    {
        var angle = GameRandom.Shared.NextSingle() * MathF.Tau;
        // The square root spreads the points evenly over the disc; without it they would crowd at
        // the centre.
        var radius = MathF.Sqrt(GameRandom.Shared.NextSingle());
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    private void Explode()
    {
        Sfx.StopSingle();
        Sfx.Single(ClipBlast);
        Camera.Main?.Owner.GetComponent<CameraShake>()?.ShakeCamera(0.1f, 0.5f);
        // Falls back to the button's own position when no blender is set.
        var at = Blender?.Transform.Position ?? Transform.Position;
        SceneTouch.SpawnEffect(SplashParticle, at);
        SceneTouch.SpawnEffect(ExplosionParticle, at);
        mask?.FillAmount = 0f;
        SceneObject.Find(UI_BlenderMask)?.GetComponentInParent<Canvas>()?.Enabled = false;
        NotificationCenter.DefaultCenter.PostNotification(this, LoadCurrentStage);
        // The button carries this tag too, so this object is among those destroyed.
        foreach (var stageObject in SceneObject.FindAllWithTag(SceneTouch.IngredientTag))
        {
            SceneObject.Destroy(stageObject);
        }
        finished = true;
    }

    private void Succeed()
    {
        finished = true;
        var score = BlendScore.For(timeTotalPassed, BestTimeMin, BestTimeMax, BlendTotalTime);
        // Stored before either notification is posted, so observers can already read it.
        GameData2.Stage2Score = score;
        ScoreLabel.Show(AddScore2, Transform.Position, score);
        Sfx.Single(ClipFinish);
        NotificationCenter.DefaultCenter.PostNotification(this, UpdateHeart);
        SceneObject.Find(UI_BlenderMask)?.GetComponentInParent<Canvas>()?.Enabled = false;
        SceneTouch.SpawnEffect(SparkParticle, Blender?.Transform.Position ?? Transform.Position);
        NotificationCenter.DefaultCenter.PostNotification(this, LoadNextStage);
        Log.Write("执行了一次成功搅拌");
        // Comes last because the effect above still needs the blender's position, and the button
        // is a child of the blender and goes with it.
        SceneObject.Destroy(Blender);
    }
}
