using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kit;

/// <summary>
/// Builds world objects for every scene and template: the camera, sprites, stage objects, shapes,
/// carried bodies, particle effects and small tip animations.
/// </summary>
public static class WorldBuilder
{
    /// <summary>The scene's camera, showing 10 world units of height.</summary>
    public static Camera MainCamera(string background = "#FFF3D6")
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.Background = Color.FromHex(background);
        return camera;
    }

    /// <summary>An object drawing one sprite, at a world point (or a local point under a parent).</summary>
    public static SpriteRenderer Sprite(string name, string sprite, Vector3 position, float scale = 1f, Transform? parent = null, string? tag = null)
    {
        var obj = new SceneObject(name, parent);
        if (tag is not null)
        {
            obj.Tag = tag;
        }
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SpriteName = sprite;
        return renderer;
    }

    /// <summary>A disposable stage object (cleared with its stage) at a world point.</summary>
    public static SceneObject StageObject(string name, Vector3 position)
    {
        var obj = new SceneObject(name) { Tag = SceneTouch.IngredientTag };
        obj.Transform.Position = position;
        return obj;
    }

    /// <summary>A sprite drawn by an object already made.</summary>
    public static SpriteRenderer Sprite(SceneObject obj, string sprite, int order = 0)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SpriteName = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A child drawing one sprite at a local point.</summary>
    public static SpriteRenderer Child(SceneObject parent, string name, string sprite, Vector3 local, int order = 0)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Transform.LocalPosition = local;
        return Sprite(obj, sprite, order);
    }

    /// <summary>A liquid child that starts at the given offset (1 empty, 0 full).</summary>
    public static LiquidLevel Liquid(SceneObject parent, string name, string sprite, Vector3 local, float offsetY, int order = 0)
    {
        var renderer = Child(parent, name, sprite, local, order);
        var liquid = renderer.AddComponent<LiquidLevel>();
        liquid.SetOffset(new Vector2(0f, offsetY));
        return liquid;
    }

    /// <summary>A box shape, solid or a trigger.</summary>
    public static BoxCollider Box(SceneObject obj, Vector2 size, Vector2 offset = default, bool trigger = false)
    {
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.Offset = offset;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>
    /// A body the finger moves: trigger areas only report shapes that have a body, and a
    /// kinematic one is neither pushed nor pulled down.
    /// </summary>
    public static PhysicsBody Carried(SceneObject obj)
    {
        var body = obj.AddComponent<PhysicsBody>();
        body.Kind = BodyKind.Kinematic;
        return body;
    }

    /// <summary>An emitter that waits to be played.</summary>
    public static ParticleEmitter Emitter(SceneObject parent, string name, Vector3 local, Color color, float direction, float spread)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Transform.LocalPosition = local;
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.PlayOnStart = false;
        emitter.Looping = true;
        emitter.Color = color;
        emitter.EndColor = color.WithAlpha(0f);
        emitter.Direction = direction;
        emitter.Spread = spread;
        emitter.RatePerSecond = 30f;
        emitter.Lifetime = 0.8f;
        emitter.StartSpeedMin = 1f;
        emitter.StartSpeedMax = 2f;
        emitter.StartSize = 0.18f;
        emitter.EndSize = 0.08f;
        emitter.SpriteName = "JuiceDrop";
        return emitter;
    }

    /// <summary>A one-shot burst effect that removes itself.</summary>
    public static SceneObject Burst(string name, Color color, int count, float speed, float size)
    {
        var obj = new SceneObject(name);
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.BurstCount = count;
        emitter.Color = color;
        emitter.EndColor = color.WithAlpha(0f);
        emitter.Spread = 360f;
        emitter.StartSpeedMin = speed * 0.5f;
        emitter.StartSpeedMax = speed;
        emitter.StartSize = size;
        emitter.EndSize = size * 0.3f;
        emitter.Lifetime = 0.9f;
        emitter.Gravity = new Vector2(0f, -3f);
        emitter.SpriteName = "JuiceDrop";
        obj.AddComponent<SelfDestroy>().seconds = 1.5f;
        return obj;
    }

    /// <summary>An animator resting in "Idle" that plays <paramref name="clip"/> once on the trigger.</summary>
    public static Animator TipOnTrigger(SceneObject obj, string trigger, AnimationClip clip)
    {
        var animator = obj.AddComponent<Animator>();
        animator.AddState("Idle", new AnimationClip("Idle", 0f));
        animator.AddState(clip.Name, clip);
        animator.SetDefaultState("Idle");
        animator.AddTransition("Idle", clip.Name, TransitionCondition.Trigger(trigger));
        return animator;
    }

    /// <summary>A once-clip turning the object from 0 to <paramref name="degrees"/>, calling <paramref name="operation"/> at the end.</summary>
    public static AnimationClip Tip(string name, float seconds, float degrees, string operation) =>
        new AnimationClip(name, seconds)
            .Add(AnimationTracks.LocalRotation("", KeyInterpolation.Linear, new(0f, 0f), new(seconds, degrees)))
            .AddEvent(seconds, operation);
}
