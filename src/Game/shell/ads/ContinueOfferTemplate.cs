/*
 * Builds the whole continue offer as one canvas and hands its pieces to the WatchVideoContinue
 * component on it. Build makes the canvas and component first, because the three builders hang
 * their panels on the canvas and two of them also fill the component's button fields. The panels
 * and the 3-2-1 text start hidden until the offer needs them. The buttons get no handler here,
 * since WatchVideoContinue adds its own in OnCreate.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Panels;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Ads;

/// <summary>
/// The continue offer an arcade scene copies in: the offer card, the no-video notice and the
/// 3-2-1 text. The scene says which game it is and calls <see cref="WatchVideoContinue.SetContinueUI"/>.
/// </summary>
public static class ContinueOfferTemplate
{
    public const string Name = "WatchVideoContinue";
    public const int SortOrder = 150;

    public static SceneObject Build()
    {
        var canvas = UiBuilder.NewCanvas(Name, SortOrder);
        var offer = canvas.AddComponent<WatchVideoContinue>();
        offer._continueUI = Offer(canvas, offer);
        offer._showloadfailUI = LoadFail(canvas, offer);
        offer._time = Countdown(canvas);
        return canvas.Owner;
    }

    private static SceneObject Offer(Canvas canvas, WatchVideoContinue offer)
    {
        var holder = UiBuilder.Dimmer(canvas);
        holder.Owner.Name = "ContinueUI";
        // Must stay the holder's first child: SetContinueUI takes Children[0] as the part to fade
        // in and slide from Y -300 to 0.
        var body = UiBuilder.Element("Body", holder, Vector2.Zero, new Vector2(1920, 1080));
        var card = PanelKit.Card(body, "Keep playing?", "Orange", dim: false);
        UiBuilder.Image("Tv", card, AdsArt.VideoTv, new Vector2(0, 110), new Vector2(320, 280)).RaycastTarget = false;
        UiBuilder.Text(card, "Watch a short video and play on!", new Vector2(0, -85), 48);
        var watch = PanelKit.IconButton("BtnWatch", card, "Green", "Play", "Watch", new Vector2(-250, -240), null);
        var no = PanelKit.IconButton("BtnNoThanks", card, "Red", "Close", "No, thanks", new Vector2(270, -240), null);
        var pointer = UiBuilder.Button("Pointer", card, AdsArt.PointerHand, new Vector2(-10, -300), new Vector2(150, 120), null);
        // The hand is only a picture, so it must not catch taps meant for the buttons near it.
        pointer.GetComponent<UiImage>()!.RaycastTarget = false;
        pointer.Owner.SetActive(false);
        // The order is a contract: WatchVideoContinue reads slot 0 as watch, 1 as decline and 2 as
        // the pointer, and fades in only the first two.
        offer._continuebtn = [watch, no, pointer];
        // IsOfferShown reads this active state, so the offer counts as closed until SetContinueUI
        // runs.
        holder.Owner.SetActive(false);
        return holder.Owner;
    }

    private static SceneObject LoadFail(Canvas canvas, WatchVideoContinue offer)
    {
        var holder = UiBuilder.Dimmer(canvas);
        holder.Owner.Name = "LoadFailUI";
        var card = PanelKit.Card(holder, "Oh no!", "Blue", new Vector2(1000, 620), dim: false);
        UiBuilder.Text(card, "There is no video right now.\nLet's try again another time!", new Vector2(0, 60), 50);
        offer._showloadfailbtn = UiBuilder.WordButton("BtnLoadFailOk", card, "Green", "OK", new Vector2(0, -180), null);
        holder.Owner.SetActive(false);
        return holder.Owner;
    }

    private static UiText Countdown(Canvas canvas)
    {
        var text = UiBuilder.Label(canvas, "3", Vector2.Zero, 320, Color.FromHex(Game.Art.Palette.Yellow));
        text.Owner.Name = "Countdown";
        text.EffectDistance = 12f;
        text.Owner.SetActive(false);
        return text;
    }
}
