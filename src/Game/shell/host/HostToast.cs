using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Host;

/// <summary>A small note over the game (the messenger number, a pretend video) that goes away by itself or on a tap.</summary>
public sealed class HostToast : Component
{
    public const string ObjectName = "HostToast";
    public const string ChatText = "Chat with us: ";
    public const string VideoText = "A little break...";
    public const float DefaultSeconds = 4f;

    private float secondsLeft;

    public UiText? Text { get; private set; }

    public const string CloseVideoButton = "BtnCloseVideo";

    private Action? closedEarly;

    public static HostToast Show(string text, float seconds = DefaultSeconds)
    {
        var toast = SceneObject.Find(ObjectName)?.GetComponent<HostToast>() ?? Build();
        toast.Text!.Text = text;
        toast.secondsLeft = seconds;
        return toast;
    }

    // Real time: the note also leaves a paused game.
    protected override void OnUpdate()
    {
        secondsLeft -= Clock.UnscaledDeltaTime;
        if (secondsLeft <= 0f)
        {
            SceneObject.Destroy(Owner);
        }
    }

    /// <summary>
    /// The pretend video: a note with its own close button; closing it before its time is up runs
    /// <paramref name="onClosedEarly"/>. Taps on the note itself do nothing, so eager taps cannot end it.
    /// </summary>
    public static HostToast ShowVideo(float seconds, Action onClosedEarly)
    {
        var toast = Show(VideoText, seconds);
        toast.closedEarly = onClosedEarly;
        var note = toast.Owner.Transform.Find("ToastNote")!.Owner;
        note.GetComponent<UiButton>()!.Interactable = false;
        if (note.Transform.Find(CloseVideoButton) is null)
        {
            UiBuilder.RoundButton(CloseVideoButton, note.GetComponent<UiRect>()!, "Red", "Close", new Vector2(-20, -20), toast.CloseEarly, 110, UiAnchor.TopRight);
        }
        return toast;
    }

    private void CloseEarly()
    {
        closedEarly?.Invoke();
        SceneObject.Destroy(Owner);
    }

    private static HostToast Build()
    {
        var canvas = UiBuilder.NewCanvas(ObjectName, sortOrder: 200);
        var toast = canvas.AddComponent<HostToast>();
        var note = UiBuilder.Button("ToastNote", canvas, "Panel", new Vector2(0, 150), new Vector2(1000, 260), () => SceneObject.Destroy(canvas.Owner), UiAnchor.Bottom);
        UiBuilder.Image("ToastIcon", note, "IconChat", new Vector2(-380, 0), new Vector2(130, 130)).RaycastTarget = false;
        toast.Text = UiBuilder.Label(note, "", new Vector2(60, 0), 60, UiBuilder.Outline);
        toast.Text.Effect = UiTextEffect.None;
        return toast;
    }
}
