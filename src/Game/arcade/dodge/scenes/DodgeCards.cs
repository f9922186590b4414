/*
 * Builds the versus card, the ready-go card and the time bar, all inactive, and leaves them in the
 * DodgeGameUI's fields for it to show. Each card is a set of pictures under one element that
 * carries a SkeletalAnimation, and its clips move those pictures as bones. The link between the
 * two is the name: a picture's name must equal the bone name used in the clip. Clip names come
 * from DodgeLevels, so whoever plays a card must use the same constants.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>The cards that open a level (versus, then ready-go) and the countdown at the top.</summary>
public static class DodgeCards
{
    public const float VersusSeconds = 1.8f;
    public const float ReadyGoSeconds = 1.4f;
    /// <summary>
    /// Each entry is a picture name, a bone name and the ending of an art name, and its position
    /// pairs it with DodgeLevels.VersusClips; reordering one list alone would show the wrong enemy.
    /// </summary>
    private static readonly string[] Enemies = ["CatRobot", "Bomb", "Target"];
    /// <summary>
    /// Flat in x and y, which hides a picture without deactivating it; z stays 1 like the other
    /// scale keys.
    /// </summary>
    private static readonly Vector3 Gone = new(0, 0, 1);

    public static void Build(Canvas canvas, DodgeGameUI ui)
    {
        ui._vsDB = Versus(canvas);
        ui._tipsDB = ReadyGo(canvas);
        var bar = UiBuilder.Image("TimeBar", canvas, "DodgeTimeBar", new Vector2(0, 470), new Vector2(420, 130));
        bar.RaycastTarget = false;
        var time = UiBuilder.Label(bar, "10.00", new Vector2(20, 4), 78);
        time.Owner.Name = DodgeGameScene.TimeText;
        ui._timeUI = time;
        // Deactivated last, after the label has been made and stored in the UI.
        bar.Owner.SetActive(false);
    }

    private static SkeletalAnimation Versus(Canvas canvas)
    {
        var card = UiBuilder.Element("Versus", canvas, Vector2.Zero, new Vector2(1920, 1080));
        UiBuilder.PassThroughImage("Band", card, "DodgeVsBand", Vector2.Zero, new Vector2(1920, 560));
        UiBuilder.PassThroughImage("Ninja", card, "DodgeVsNinja", new Vector2(-1300, 0), new Vector2(520, 520));
        // All enemies sit on the one card, at the same place off to the right; the clip decides
        // which of them is seen.
        foreach (var enemy in Enemies)
        {
            UiBuilder.PassThroughImage(enemy, card, "DodgeVs" + enemy, new Vector2(1300, 0), new Vector2(520, 520));
        }
        Shout(UiBuilder.PassThroughImage("Vs", card, "DodgeVsText", Vector2.Zero, new Vector2(360, 260)), "VS", 130);
        var bones = card.AddComponent<SkeletalAnimation>();
        for (var i = 0; i < Enemies.Length; i++)
        {
            bones.AddClip(VersusClip(DodgeLevels.VersusClips[i], Enemies[i]));
        }
        card.Owner.SetActive(false);
        return bones;
    }

    // A word on its picture, both hidden until their clip grows them.
    private static void Shout(UiImage picture, string word, float size)
    {
        UiBuilder.Label(picture, word, new Vector2(0, 6), size, Color.White);
        picture.Transform.LocalScale = Gone;
    }

    private static SkeletonClip VersusClip(string name, string enemy)
    {
        // The fighters meet by 0.5 s, creep 40 units closer until 1.5 s and leave by 1.8 s. "Vs"
        // stays hidden until they have met, swells to 1.4, settles at 0.85 s and shrinks as they
        // go.
        var clip = new SkeletonClip(name, VersusSeconds)
            .Add(DodgeClips.Bone("Band", scale: [new(0, new Vector3(1, 0, 1)), new(0.2f, Vector3.One), new(1.6f, Vector3.One), new(VersusSeconds, new Vector3(1, 0, 1))]))
            .Add(DodgeClips.Bone("Ninja", position: [new(0, new Vector3(-1300, 0, 0)), new(0.5f, new Vector3(-440, 0, 0)), new(1.5f, new Vector3(-400, 0, 0)), new(VersusSeconds, new Vector3(-1300, 0, 0))]))
            .Add(DodgeClips.Bone("Vs", scale: [new(0, Gone), new(0.5f, Gone), new(0.7f, new Vector3(1.4f, 1.4f, 1)), new(0.85f, Vector3.One), new(1.5f, Vector3.One), new(VersusSeconds, Gone)]));
        foreach (var other in Enemies)
        {
            // The chosen enemy also gets a full-scale key, because another clip on the same bones
            // may have left it scaled to nothing.
            clip.Add(other == enemy
                ? DodgeClips.Bone(other, position: [new(0, new Vector3(1300, 0, 0)), new(0.5f, new Vector3(440, 0, 0)), new(1.5f, new Vector3(400, 0, 0)), new(VersusSeconds, new Vector3(1300, 0, 0))], scale: [new(0, Vector3.One)])
                : DodgeClips.Bone(other, scale: [new(0, Gone)]));
        }
        return clip;
    }

    private static SkeletalAnimation ReadyGo(Canvas canvas)
    {
        var card = UiBuilder.Element("ReadyGo", canvas, Vector2.Zero, new Vector2(1920, 1080));
        Shout(UiBuilder.PassThroughImage("Ready", card, "DodgeReady", new Vector2(0, 40), new Vector2(760, 300)), "Ready?", 140);
        Shout(UiBuilder.PassThroughImage("Go", card, "DodgeGo", new Vector2(0, 40), new Vector2(560, 340)), "GO!", 170);
        var bones = card.AddComponent<SkeletalAnimation>();
        // "Ready" has shrunk away at 0.75 s, the moment "Go" starts to grow, so the two words
        // never overlap.
        bones.AddClip(new SkeletonClip(DodgeLevels.ReadyGo, ReadyGoSeconds)
            .Add(DodgeClips.Bone("Ready", scale: [new(0, Gone), new(0.25f, new Vector3(1.2f, 1.2f, 1)), new(0.35f, Vector3.One), new(0.65f, Vector3.One), new(0.75f, Gone)]))
            .Add(DodgeClips.Bone("Go", scale: [new(0, Gone), new(0.75f, Gone), new(1f, new Vector3(1.3f, 1.3f, 1)), new(1.1f, Vector3.One), new(1.3f, Vector3.One), new(ReadyGoSeconds, Gone)])));
        card.Owner.SetActive(false);
        return bones;
    }
}
