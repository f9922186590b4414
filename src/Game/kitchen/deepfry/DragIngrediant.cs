using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>
/// A decoration piece on the board's tray: dragged exactly with the finger towards its spot on the
/// cutlet (the spot's marker shows and the closeness is rated), let go near enough it stays there
/// as the step's choice, otherwise it jumps home. Once a piece of a step is placed, the step's
/// other pieces stop reacting.
/// </summary>
public sealed class DragIngrediant : Component
{
    public const string DisableMe = "DragIngrediant_DisableMe";
    public const string UpdateStar = "UI_Stars_UpdateStar";
    public const string HideCanvas = "UI_Stars_HideCanvas";

    public float DragScale = 1f;
    public string DragingSprite = "";
    public SceneObject? TargetPoint;
    public SceneObject? BurgerDecorating;
    public int StepType;
    public int Choise;
    public string NextStepMethod = DecorationBoard.UpdateStep;
    public float MinDistance = 0.5f;
    public AudioClip? ClipDou;
    public int lastStar;

    private readonly FingerDrag finger = new();
    private Vector3 home;
    private string normalSprite = "";
    private float normalScale;
    private bool released;

    /// <summary>
    /// The closeness rating of a piece <paramref name="d"/> from its spot with reach <paramref name="m"/>:
    /// 5 nearest, 1 at the edge, 0 beyond it or exactly on the spot.
    /// </summary>
    public static int Rate(float d, float m) => d switch
    {
        _ when d <= 0f || d > m => 0,
        _ when d <= 0.2f * m => 5,
        _ when d <= 0.4f * m => 4,
        _ when d <= 0.6f * m => 3,
        _ when d <= 0.8f * m => 2,
        _ => 1,
    };

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, DisableMe);
        home = Transform.LocalPosition;
        normalScale = Transform.LocalScale.X;
        normalSprite = GetComponent<SpriteRenderer>()?.SpriteName ?? "";
    }

    public void DragIngrediant_DisableMe(Notification notification)
    {
        if (notification.data is int type && type == StepType)
        {
            Enabled = false;
        }
    }

    protected override void OnUpdate()
    {
        var wasHeld = finger.IsMouseDown;
        if (!finger.Track(Name))
        {
            return;
        }
        if (finger.IsMouseDown)
        {
            Drag();
            return;
        }
        released |= wasHeld;
        SetMarker(false);
        if (released)
        {
            released = false;
            Settle();
        }
    }

    private void Drag()
    {
        Transform.Position += new Vector3(finger.Delta(), 0f);
        SetLook(DragingSprite, DragScale);
        SetMarker(true);
        var star = Rate(Distance(), MinDistance);
        // Only a change is worth a post: nothing in the game listens, and each post logs a line.
        if (star != 0 && star != lastStar)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, UpdateStar, star);
        }
        lastStar = star;
    }

    // Runs once per release: the piece either jumps home or stays on its spot.
    private void Settle()
    {
        lastStar = 0;
        var center = NotificationCenter.DefaultCenter;
        if (Distance() > MinDistance)
        {
            Transform.LocalPosition = home;
            SetLook(normalSprite, normalScale);
            center.PostNotification(this, HideCanvas);
            return;
        }
        Sfx.Single(ClipDou);
        SetLook(normalSprite, Transform.LocalScale.X);
        switch (StepType)
        {
            case 1:
                GameData2.Step1Choice = Choise;
                break;
            case 2:
                GameData2.Step2Choice = Choise;
                break;
            case 3:
                GameData2.Step3Choice = Choise;
                break;
        }
        if (BurgerDecorating is not null)
        {
            Transform.SetParent(BurgerDecorating.Transform, keepWorld: true);
        }
        center.PostNotification(this, HideCanvas);
        center.PostNotification(this, NextStepMethod);
        center.PostNotification(this, DisableMe, StepType);
        Enabled = false;
    }

    private float Distance() =>
        TargetPoint is null ? float.PositiveInfinity : Vector2.Distance(Transform.Position2, TargetPoint.Transform.Position2);

    private void SetLook(string sprite, float scale)
    {
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (GetComponent<SpriteRenderer>() is { } renderer && sprite.Length > 0)
        {
            renderer.SpriteName = sprite;
        }
    }

    private void SetMarker(bool shown)
    {
        if (TargetPoint?.GetComponent<SpriteRenderer>() is { } marker)
        {
            marker.Enabled = shown;
        }
    }
}
