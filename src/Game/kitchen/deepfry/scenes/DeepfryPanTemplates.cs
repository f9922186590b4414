/*
 * Holds the builders for the frying scene's objects that are created by name. Register stores each
 * builder under its constant, and nothing is built until a template is asked for. DeepfryPanScene
 * calls Register and passes the same constants to its stage manager and serving plate, so a name
 * has to match on both sides.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Deepfry.Scenes;

/// <summary>
/// The frying stages' objects: the plate of raw cutlets "PlateDeepFryMeat" (stage 1), the cooker's
/// switch "ButtonForCooker" (stage 2), the tongs "MeatClip" (stage 3) and the plate's cheer.
/// </summary>
public static class DeepfryPanTemplates
{
    /// <summary>
    /// The three stage names come from nameof on the component types, so renaming a component also
    /// renames its template, for the registration and the scene alike.
    /// </summary>
    public const string RawPlate = nameof(PlateDeepFryMeat);
    public const string Switch = nameof(ButtonForCooker);
    public const string Tongs = nameof(MeatClip);
    public const string Celebrate = "DeepfryCelebrate";

    public static readonly Vector3 RawPlateAt = new(5.2f, 1.4f, 2f);
    /// <summary>
    /// Shares the stove's x of -1.5, which centres the knob under the pan; move the two together.
    /// </summary>
    public static readonly Vector3 SwitchAt = new(-1.5f, -3.9f, 1f);
    public static readonly Vector3 TongsAt = new(2.6f, 0.6f, -3f);

    public static readonly string[] Meats = ["Pork", "Beef"];

    public static void Register()
    {
        Templates.Register(RawPlate, BuildRawPlate);
        Templates.Register(Switch, BuildSwitch);
        Templates.Register(Tongs, BuildTongs);
        Templates.Register(Celebrate, () => WorldBuilder.Burst(Celebrate, Color.FromHex("#FFD23F"), 60, 7f, 0.35f));
    }

    private static SceneObject BuildRawPlate()
    {
        var plate = WorldBuilder.StageObject(RawPlate, RawPlateAt);
        WorldBuilder.Sprite(plate, "DeepfryRawPlate", 1);
        var meats = plate.AddComponent<PlateDeepFryMeat>();
        // The component receives the two groups rather than the cutlets inside them. Both cutlets
        // have the same offset, so either one lies in the middle of the plate.
        meats.PorkBeforeFry = RawCutlet(plate, "Pork");
        meats.BeefBeforeFry = RawCutlet(plate, "Beef");
        return plate;
    }

    // "PorkBeforeFry" holding "MeatBeforeFryPork", and the beef pair.
    private static SceneObject RawCutlet(SceneObject plate, string meat)
    {
        var group = new SceneObject(meat + "BeforeFry", plate.Transform);
        // The cutlet takes over the tag that the plate already carries, so the plate has to be
        // made first.
        var cutlet = new SceneObject("MeatBeforeFry" + meat, group.Transform) { Tag = plate.Tag };
        cutlet.Transform.LocalPosition = new Vector3(0f, 0.15f, -0.2f);
        WorldBuilder.Sprite(cutlet, "Cutlet" + meat + "Coated", 3);
        WorldBuilder.Box(cutlet, new Vector2(2.6f, 1.5f), trigger: true);
        cutlet.AddComponent<MeatBeforeFry>();
        return group;
    }

    private static SceneObject BuildSwitch()
    {
        var knob = WorldBuilder.StageObject(Switch, SwitchAt);
        WorldBuilder.Sprite(knob, "StoveKnobOff", 4);
        // The knob uses a circle of radius 0.65 centred on its position; the hand, 1.1 to the
        // right, is drawn above it at order 9 but adds no collider here.
        knob.AddComponent<CircleCollider>().Radius = 0.65f;
        var button = knob.AddComponent<ButtonForCooker>();
        button.SpriteOff = "StoveKnobOff";
        button.SpriteOn = "StoveKnobOn";
        button.ClipButton = DeepfrySounds.Get(DeepfrySounds.Switch);
        button.SRHand = WorldBuilder.Child(knob, "CookerHand", "PointingHand", new Vector3(1.1f, 0.35f, -0.5f), 9);
        return knob;
    }

    // The tongs' position is their jaws, where the cutlet is held; the handles reach up from it.
    private static SceneObject BuildTongs()
    {
        var tongs = WorldBuilder.StageObject(Tongs, TongsAt);
        WorldBuilder.Sprite(tongs, "TongsEmpty", 12);
        // The box is lifted by 1.5 to cover the handles as well as the jaws: with a height of 3.8
        // it runs from 0.4 below the position to 3.4 above it.
        WorldBuilder.Box(tongs, new Vector2(1.3f, 3.8f), new Vector2(0f, 1.5f), trigger: true);
        var clip = tongs.AddComponent<MeatClip>();
        clip.SpriteHolding = "TongsHolding";
        clip.ClipClip = DeepfrySounds.Get(DeepfrySounds.Clip);
        clip.ClipPutOnPlate = DeepfrySounds.Get(DeepfrySounds.OnPlate);
        // Sorted at 11, one below the tongs' 12, so the jaws are drawn over the cutlet they hold.
        // It is scaled to 0.7 and starts hidden, since the tongs begin empty.
        var meat = WorldBuilder.Child(tongs, "ClipMeat", "CutletPorkFried", new Vector3(0f, -0.1f, 0.1f), 11);
        meat.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        meat.Enabled = false;
        var picture = meat.AddComponent<MeatInClip>();
        (picture.SpritePork, picture.SpriteBeef) = ("CutletPorkFried", "CutletBeefFried");
        clip.SRMeat = meat;
        return tongs;
    }
}
