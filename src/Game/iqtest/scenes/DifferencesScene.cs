/*
 * Lays out a puzzle of two mirrored pictures from a PicturePair. Build makes the backdrop and the
 * two pictures first, since SpotItem hangs its sprites on a picture's transform, then two items
 * for each spot, then the manager with its target names, and the HUD last. Celebrate stands apart
 * from that path and is tied to it by the template name that the items carry.
 */
using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Differences;
using SweetStreet.Game.IQTest.Sounds;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>A find-the-differences scene: two framed pictures side by side with their spots, the manager and a HUD.</summary>
public static class DifferencesScene
{
    /// <summary>
    /// Celebrate names the burst with this and SpotItem hands it to the items, so both must keep
    /// using the one constant.
    /// </summary>
    public const string CelebrateTemplate = "IQCelebrate";

    private const float PictureScale = 0.95f;
    private static readonly Vector2 PictureCentre = new(3.7f, -0.55f);

    public static void Build(PicturePair pair, IQHud.Kind hud)
    {
        // Checked before anything is added, so a null pair leaves no half-built scene.
        ArgumentNullException.ThrowIfNull(pair);
        SceneBasics.Add();
        WorldBuilder.Sprite("Background", "IQHubBackdrop", new Vector3(0, 0, 20), 1f);
        var left = Picture(pair, "PictureLeft", -PictureCentre.X);
        var right = Picture(pair, "PictureRight", PictureCentre.X);
        // A spot becomes one item on each picture at the same Place, and the two point at each
        // other through MyPartner.
        foreach (var spot in pair.Spots)
        {
            var onLeft = SpotItem(left, spot.Stem + "Left", spot.LeftSprite, spot);
            var onRight = SpotItem(right, spot.Stem + "Right", spot.RightSprite, spot);
            (onLeft.MyPartner, onRight.MyPartner) = (onRight, onLeft);
        }
        // The manager takes the first four names, so a pair with fewer than four Targets fails
        // here.
        var manager = new SceneObject(nameof(TestA61GameManager)).AddComponent<TestA61GameManager>();
        (manager.TargetName1, manager.TargetName2, manager.TargetName3, manager.TargetName4) = (pair.Targets[0], pair.Targets[1], pair.Targets[2], pair.Targets[3]);
        IQHud.Build(hud, "Find 4 differences");
    }

    /// <summary>A one-second star burst at a found spot.</summary>
    public static SceneObject Celebrate() => WorldBuilder.Burst(CelebrateTemplate, Platform.Rendering.Color.FromHex(Game.Art.Palette.Yellow), 24, 4f, 0.35f);

    private static Transform Picture(PicturePair pair, string name, float x)
    {
        var picture = WorldBuilder.Sprite(name, pair.Picture, new Vector3(x, PictureCentre.Y, 5), PictureScale);
        return picture.Transform;
    }

    private static TestA61Item SpotItem(Transform picture, string name, string sprite, PicturePair.Spot spot)
    {
        var renderer = WorldBuilder.Sprite(name, sprite, new Vector3(spot.Place, -0.1f), 1f, picture, SceneTouch.InteractTag);
        var size = SpriteLibrary.Get(sprite).Size;
        // The touch box is at least 0.8 on each side: a 0.5 by 1.2 sprite gets 0.8 by 1.2.
        WorldBuilder.Box(renderer.Owner, Vector2.Max(size, new Vector2(0.8f, 0.8f)));
        var item = renderer.AddComponent<TestA61Item>();
        item.IsAnswer = spot.IsAnswer;
        item.ClipRight = AudioLibrary.Get(IQSounds.Effect(IQSounds.Right));
        item.ClipWrong = AudioLibrary.Get(IQSounds.Effect(IQSounds.Wrong));
        item.ClipWrongVoice = AudioLibrary.Get(IQSounds.TryAgainVoice);
        item.ParticleCelebrate = CelebrateTemplate;
        // The ring scales with the sprite's longer side, so 2.1 by 0.7 gives 2.1 / 1.4 = 1.5. It
        // starts inactive and is handed to the item as MyCircle.
        var ring = WorldBuilder.Sprite("Ring", "IQRing", new Vector3(0, 0, -0.05f), MathF.Max(size.X, size.Y) / 1.4f, renderer.Transform);
        ring.Owner.SetActive(false);
        item.MyCircle = ring.Owner;
        return item;
    }
}
