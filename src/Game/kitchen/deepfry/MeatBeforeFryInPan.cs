using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>
/// The cutlet in the pan: shown when dropped in, fried while the cooker is on (the raw picture
/// fades over the fried one, the bar fills, one doneness mark is lit), stopped by the switch or
/// by itself when fully done.
/// </summary>
public sealed class MeatBeforeFryInPan : Component
{
    public const string Show = "MeatBeforeFryInPan_Show";
    public const string StartFry = "MeatBeforeFryInPan_StartFry";
    public const string EndFry = "MeatBeforeFryInPan_EndFry";

    /// <summary>Past this share of the fry the switch may stop it.</summary>
    public const float HintAt = 0.6f;

    public SpriteRenderer? SRBefore;
    public SpriteRenderer? SRAfter;
    public string SpriteBeefBefore = "";
    public string SpriteBeefAfter = "";
    public string SpritePorkBefore = "";
    public string SpritePorkAfter = "";
    public ParticleEmitter? ParticleBubble;
    public AudioClip? ClipFry;
    public float TimeCount = 8f;
    public UiImage? ImagePercentage;
    public UiImage? ImageStar1;
    public UiImage? ImageStar2;
    public UiImage? ImageStar3;
    public string[] SpritesStar1 = [];
    public string[] SpritesStar2 = [];
    public string[] SpritesStar3 = [];
    public float timePass;
    public bool StartCount;
    public bool Warned;

    /// <summary>The doneness mark lit at share <paramref name="p"/> of the fry: raw, just right, overdone.</summary>
    public static int MarkFor(float p) => p switch
    {
        <= 0.4f => 2,
        <= 0.84f => 3,
        _ => 1,
    };

    protected override void OnCreate()
    {
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, Show);
        center.AddObserver(this, StartFry);
        center.AddObserver(this, EndFry);
    }

    protected override void OnStart()
    {
        SetSprite(SRBefore, DeepfryOrder.Pick(SpritePorkBefore, SpriteBeefBefore));
        SetSprite(SRAfter, DeepfryOrder.Pick(SpritePorkAfter, SpriteBeefAfter));
    }

    public void MeatBeforeFryInPan_Show()
    {
        SetShown(SRBefore);
        SetShown(SRAfter);
    }

    public void MeatBeforeFryInPan_StartFry()
    {
        StartCount = true;
        ParticleBubble?.Play();
        Sfx.Long(ClipFry);
    }

    public void MeatBeforeFryInPan_EndFry()
    {
        StartCount = false;
        ParticleBubble?.Stop();
        SoundManager.instance?.StopLongEffect();
        foreach (var picture in (SpriteRenderer?[])[SRBefore, SRAfter])
        {
            if (picture is not null)
            {
                picture.SortingOrder = 10;
            }
        }
    }

    protected override void OnUpdate()
    {
        if (!StartCount)
        {
            return;
        }
        timePass += Clock.DeltaTime;
        var p = Math.Clamp(timePass / TimeCount, 0f, 1f);
        if (ImagePercentage is not null)
        {
            ImagePercentage.FillAmount = p;
        }
        if (SRBefore is not null)
        {
            SRBefore.Color = Color.White.WithAlpha(1f - p);
        }
        // Any frame past 60 % offers the switch, also one long frame that jumps past 84 % or to the end.
        if (p > HintAt && !Warned)
        {
            Warned = true;
            NotificationCenter.DefaultCenter.PostNotification(this, ButtonForCooker.ShowBlink);
        }
        MarkRow.Light(MarkFor(p), ImageStar1, SpritesStar1, ImageStar2, SpritesStar2, ImageStar3, SpritesStar3);
        if (p >= 1f)
        {
            MeatBeforeFryInPan_EndFry();
        }
    }

    private static void SetSprite(SpriteRenderer? renderer, string? sprite)
    {
        if (renderer is not null && sprite is not null)
        {
            renderer.SpriteName = sprite;
        }
    }

    private static void SetShown(SpriteRenderer? renderer)
    {
        if (renderer is not null)
        {
            renderer.Enabled = true;
        }
    }
}
