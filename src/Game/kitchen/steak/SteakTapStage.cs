using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kitchen.Deepfry;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.UI;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Kitchen.Steak;

/// <summary>
/// The meat of a tap stage (pounding or dusting): each tap on it fills the bar, rates the work so
/// far into the first stage's score with one lit mark of three, and once 30 % is done the next
/// button shows. Too much work costs the rating.
/// </summary>
public abstract class SteakTapStage : Component
{
    public const string EnableNext = "UI_Next_EnableBtn";
    public const float NextAt = 0.3f;

    public int HitTimes = 10;
    public string HitMaskName = "HitMask";
    public UiImage? GoStar1;
    public UiImage? GoStar2;
    public UiImage? GoStar3;
    public string[] SpritesStar1 = [];
    public string[] SpritesStar2 = [];
    public string[] SpritesStar3 = [];
    public bool CanHit = true;
    public int currentHitTimes;
    public bool isNoti;

    private readonly List<Collider> hits = [];
    private UiImage? hitMask;

    /// <summary>The score and the lit mark for the share of the work done.</summary>
    public static (int Score, int Mark) Rate(float p) => p switch
    {
        < 0.4f => (4, 2),
        <= 0.84f => (5, 3),
        _ => (3, 1),
    };

    protected override void OnStart() => hitMask = SceneObject.Find(HitMaskName)?.GetComponent<UiImage>();

    protected override void OnUpdate()
    {
        if (!CanHit || !PointerInput.PointerDown || !PointerHits.Touch(Name, hits))
        {
            return;
        }
        Count();
        Hit(PointerInput.PointerWorld);
    }

    /// <summary>What a counted tap does to the meat at <paramref name="point"/>.</summary>
    protected abstract void Hit(Vector2 point);

    private void Count()
    {
        currentHitTimes++;
        var p = 1f;
        if (currentHitTimes <= HitTimes)
        {
            p = currentHitTimes / (float)HitTimes;
            if (hitMask is not null)
            {
                hitMask.FillAmount = p;
            }
        }
        if (p >= NextAt && !isNoti)
        {
            isNoti = true;
            NotificationCenter.DefaultCenter.PostNotification(this, EnableNext);
        }
        var (score, mark) = Rate(p);
        GameData2.Stage1Score = score;
        MarkRow.Light(mark, GoStar1, SpritesStar1, GoStar2, SpritesStar2, GoStar3, SpritesStar3);
        Log.Write("percentage" + p.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
