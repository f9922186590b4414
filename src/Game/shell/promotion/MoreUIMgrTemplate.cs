/*
 * Assembles the more-games panel in code and hands its parts to MoreUIMgr through that component's
 * public fields. Build leaves the mask inactive, the sliding target at ClosedY and the grid empty.
 * MoreUIMgr then hooks the buttons, slides the target and, once the first slide ends, fills the
 * grid from BuildEntry objects and plays the star clips made here.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Panels;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Promotion;

/// <summary>
/// The more-games panel of the home screen: its open button at the right edge, the panel waiting
/// above the screen, and a few stars behind the grid that pop in and then twinkle.
/// </summary>
public static class MoreUIMgrTemplate
{
    public const string Name = "MoreUIMgr";
    public const string EntryTemplate = "SpreadUIItem";
    /// <summary>
    /// MoreUIMgr compares the finished clip's name with this one to start the idle clip, so the two
    /// names must differ.
    /// </summary>
    public const string StartClip = "Start";
    public const string IdleClip = "Idle2";

    private static readonly Vector2 CardSize = new(1200, 820);
    private static readonly Vector2 CellSize = new(220, 220);
    private static readonly Vector2[] StarSpots = [new(-660, 330), new(660, 300), new(-650, -300), new(640, -330)];

    public static SceneObject Build()
    {
        var canvas = UiBuilder.NewCanvas(Name, sortOrder: 60);
        var manager = canvas.AddComponent<MoreUIMgr>();
        manager._uiMore = canvas.AddComponent<UI_More>();
        // No click handler is passed here or to the close button: MoreUIMgr.OnCreate adds Open and
        // Close to these two fields.
        manager._btnNewShow = UiBuilder.RoundButton("BtnNewShow", canvas, "Yellow", "Star", new Vector2(-95, 0), null, 170, UiAnchor.Right);
        var mask = UiBuilder.Dimmer(canvas);
        mask.Owner.Name = "Mask";
        mask.Owner.SetActive(false);
        manager._goMask = mask.Owner;
        // Centred at 1200 and 1080 high, the closed target has its lower edge at 1200 - 540 = 660.
        var target = UiBuilder.Element("MoreTarget", canvas, new Vector2(0, MoreUIMgr.ClosedY), new Vector2(1920, 1080));
        manager._goTarget = target.Owner;
        manager._bgBone = Background(target);
        var card = PanelKit.Card(target, "More games", "Green", CardSize, dim: false);
        manager._container = Grid(card).Owner;
        UiBuilder.Text(card, "Tap a game to see it in the store. Ask a grown-up first!", new Vector2(0, -(CardSize.Y / 2) + 135), 40);
        manager._btnClose = PanelKit.CloseButton(card, null, "BtnCloseMore");
        return canvas.Owner;
    }

    /// <summary>An icon of the grid; the panel names it and sets its picture.</summary>
    public static SceneObject BuildEntry()
    {
        var entry = new SceneObject(EntryTemplate);
        entry.AddComponent<UiRect>().Size = CellSize;
        // AddEntry looks for this image to set the sprite; without it the entry would get no
        // picture.
        entry.AddComponent<UiImage>().PreserveAspect = true;
        return entry;
    }

    private static UiRect Grid(UiRect card)
    {
        var grid = UiBuilder.Element("Grid", card, new Vector2(0, (CardSize.Y / 2) - 110), new Vector2(4 * MoreUIMgr.RowHeight, 0));
        // The pivot on the top edge keeps the first row in place when BuildGrid sets the height:
        // the grid starts at 410 - 110 = 300, and eight entries (500 high) reach down to -200.
        grid.Pivot = new Vector2(0.5f, 1f);
        grid.AddComponent<UiImage>().Color = Platform.Rendering.Color.Clear;
        var layout = grid.AddComponent<UiScrollGrid>();
        layout.Columns = MoreUIMgr.EntriesPerRow;
        layout.CellSize = CellSize;
        // The gap is 250 - 220 = 30, so rows repeat every RowHeight, the step GridHeight counts
        // with.
        layout.Spacing = new Vector2(MoreUIMgr.RowHeight - CellSize.X, MoreUIMgr.RowHeight - CellSize.Y);
        return grid;
    }

    private static SkeletalAnimation Background(UiRect target)
    {
        var holder = UiBuilder.Element("Background", target, Vector2.Zero, new Vector2(1920, 1080));
        var bones = holder.AddComponent<SkeletalAnimation>();
        // The panel slides in real time, so the stars must also move while game time is stopped.
        bones.UseUnscaledTime = true;
        var start = new SkeletonClip(StartClip, 0.6f);
        var idle = new SkeletonClip(IdleClip, 2f, playCount: 0);
        for (var i = 0; i < StarSpots.Length; i++)
        {
            var star = UiBuilder.Image("Star" + i, holder, "Star", StarSpots[i], new Vector2(130, 130));
            star.RaycastTarget = false;
            // Keeps the star invisible until the start clip, played after the first slide, scales
            // it up.
            star.Transform.LocalScale = Vector3.Zero;
            start.Add(new BoneTimeline(star.Owner.Name) { Scale = KeyframeCurves.Vector3(KeyInterpolation.Linear, [new(0, Vector3.Zero), new(0.4f, new Vector3(1.3f)), new(0.6f, Vector3.One)]) });
            var tilt = i % 2 == 0 ? 14f : -14f;
            // Begins at the scale where the start clip ends, and returns to scale one and no tilt
            // at 2 seconds, so neither the handover nor a repeat jumps.
            idle.Add(new BoneTimeline(star.Owner.Name)
            {
                Scale = KeyframeCurves.Vector3(KeyInterpolation.Linear, [new(0, Vector3.One), new(1f, new Vector3(1.15f)), new(2f, Vector3.One)]),
                Rotation = KeyframeCurves.Float(KeyInterpolation.Linear, [new(0, 0f), new(1f, tilt), new(2f, 0f)]),
            });
        }
        bones.AddClip(start);
        bones.AddClip(idle);
        return bones;
    }
}
