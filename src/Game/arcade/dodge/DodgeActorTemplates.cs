/*
 * Builds the actors and effects of the dodge levels out of scene objects, sprites, colliders and
 * clips. Bombs, targets, the shot line and the particle effects are registered as named templates,
 * while the ninja and the balls are built directly under a given parent. Each actor keeps its
 * collider and behaviour on the root and its animated look on a child, so a clip can move or
 * stretch the look without moving the hit shape. Child names and child order matter, because clips
 * and behaviours find the parts by them.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>The actors a level is made of: the ninja, the cat-robot ball, the bomb, the target, the shot line and the effects.</summary>
public static class DodgeActorTemplates
{
    public const string Bomb = "DodgeBomb";
    public const string Target = "DodgeTarget";
    public const string ShotLine = "DodgeShotLine";
    public const string Impact = "DodgeImpact";
    public const string DeathPuff = "DodgeDeathPuff";
    public const string HitSpark = "DodgeHitSpark";
    /// <summary>
    /// Also sets how far below the ball's origin its shadow lies.
    /// </summary>
    public const float BallRadius = 0.55f;
    public const float BombRadius = 0.4f;
    public static readonly Vector2 PlayerBox = new(0.7f, 1.1f);

    /// <summary>
    /// Must run before any of these names is instantiated. The builders are only handed over here,
    /// and each one names its root after its own template.
    /// </summary>
    public static void Register()
    {
        Templates.Register(Bomb, BuildBomb);
        Templates.Register(Target, BuildTarget);
        Templates.Register(ShotLine, BuildLine);
        Templates.Register(Impact, () => Effect(Impact, Color.FromHex(Game.Art.Palette.Yellow), 14, 4f, 0.35f));
        Templates.Register(DeathPuff, () => Effect(DeathPuff, Color.FromHex(Game.Art.Palette.Purple), 26, 3f, 0.6f));
        Templates.Register(HitSpark, () => Effect(HitSpark, Color.FromHex(Game.Art.Palette.Orange), 18, 5f, 0.45f));
    }

    /// <summary>The ninja of a level of <paramref name="kind"/> at a local point of <paramref name="level"/>.</summary>
    public static DodgeGamePlayer Ninja(Transform level, int kind, Vector3 at)
    {
        // The level finds its player by this exact name, directly under its own transform.
        var obj = new SceneObject(DodgeGameLevel.PlayerName, level);
        obj.Transform.LocalPosition = at;
        // This child carries the animation, and its parts bear the names the clips use as bone
        // paths. A renamed part would no longer be driven by them.
        var body = new SceneObject("Ninja", obj.Transform);
        WorldBuilder.Child(body, DodgeClips.LegLeft, "DodgeNinjaLeg", new Vector3(-0.17f, -0.42f, 0), 1);
        WorldBuilder.Child(body, DodgeClips.LegRight, "DodgeNinjaLeg", new Vector3(0.17f, -0.42f, 0), 1);
        WorldBuilder.Child(body, DodgeClips.Front, "DodgeNinjaFront", new Vector3(0, DodgeClips.Stand, 0), 2);
        WorldBuilder.Child(body, DodgeClips.Back, "DodgeNinjaBack", new Vector3(0, DodgeClips.Stand, 0), 2);
        DodgeClips.AddNinja(body.AddComponent<SkeletalAnimation>());
        var shield = WorldBuilder.Child(obj, "Shield", "DodgeShield", new Vector3(0, 0.05f, 0), 3);
        // The shield is built in advance but stays switched off until something activates it.
        shield.Owner.SetActive(false);
        WorldBuilder.Box(obj, PlayerBox, trigger: true);
        WorldBuilder.Carried(obj);
        var player = obj.AddComponent<DodgeGamePlayer>();
        player._levelindex = kind;
        // These three fields hold template names, not objects, so the templates must be registered
        // by the time the player makes them.
        player._selftexiao = DeathPuff;
        player._lineRederer = ShotLine;
        player._texiao = Impact;
        return player;
    }

    /// <summary>A ball under <paramref name="enemys"/> with its shadow on the floor under <paramref name="shadows"/>.</summary>
    public static DodgeGameEnemy1 Ball(Transform enemys, Transform shadows, Vector3 at, float speedX)
    {
        // The tag marks the ball as something that hurts, like the bomb and the target.
        var obj = new SceneObject("CatRobot", enemys) { Tag = DodgeClips.EnemyTag };
        obj.Transform.LocalPosition = at;
        // Keep this as the ball's first child: on victory the level plays the hit clip on child 0.
        var look = WorldBuilder.Child(obj, "Robot", "DodgeCatRobot", Vector3.Zero, 4);
        DodgeClips.AddPop(look.AddComponent<SkeletalAnimation>());
        var circle = obj.AddComponent<CircleCollider>();
        circle.Radius = BallRadius;
        circle.IsTrigger = true;
        // The shadow lives outside the ball, or it would hop and spin with it. It starts at the
        // ball's X, 0.55 below the floor line the ball's centre bounces on, and the ball then
        // updates only its X.
        var shadow = WorldBuilder.Child(shadows.Owner, "BallShadow", "DodgeShadow", new Vector3(at.X, -BallRadius, 0), -1);
        var ball = obj.AddComponent<DodgeGameEnemy1>();
        ball._moveXspeed = speedX;
        ball._shadow = shadow.Transform;
        return ball;
    }

    /// <summary>
    /// The body must be the first child, because both the bomb's own behaviour and the level's
    /// victory look for the animation on child 0.
    /// </summary>
    private static SceneObject BuildBomb()
    {
        var obj = new SceneObject(Bomb) { Tag = DodgeClips.EnemyTag };
        var body = WorldBuilder.Child(obj, DodgeGameLevel2.Body, "DodgeBomb", Vector3.Zero, 4);
        // Body and shadow start fully transparent, so a new bomb stays unseen until their alpha is
        // raised.
        body.Color = Color.White.WithAlpha(0f);
        var bones = body.AddComponent<SkeletalAnimation>();
        // The body needs both clips: the pop for being hit and the flight for a wave bomb's dash.
        DodgeClips.AddPop(bones);
        DodgeClips.AddFlight(bones);
        var shadow = WorldBuilder.Child(obj, DodgeGameLevel2.Shadow, "DodgeBombShadow", new Vector3(0, -0.55f, 0), 3);
        shadow.Color = Color.White.WithAlpha(0f);
        var danger = WorldBuilder.Child(obj, "Danger", "DodgeDanger", Vector3.Zero, 3);
        // The glow follows the collider: a drifting bomb switches it on each frame that it can
        // hurt and off otherwise.
        danger.Owner.SetActive(false);
        var circle = obj.AddComponent<CircleCollider>();
        circle.Radius = BombRadius;
        circle.IsTrigger = true;
        obj.AddComponent<DodgeGameEnemy2>()._danger = danger.Owner;
        return obj;
    }

    /// <summary>
    /// The root holds the box and the behaviour, the first child the animation, and the eyes,
    /// shadow and warning sign sit beside it so they can fade on their own.
    /// </summary>
    private static SceneObject BuildTarget()
    {
        var obj = new SceneObject(Target) { Tag = DodgeClips.EnemyTag };
        var body = WorldBuilder.Child(obj, "Anim", "DodgeTargetBody", Vector3.Zero, 4);
        // The dart hangs under the animated body because the clips address it by the path "Dart"
        // from there. Its order of 3 puts it behind the body.
        var dart = WorldBuilder.Child(body.Owner, "Dart", "DodgeDart", Vector3.Zero, 3);
        // Zero scale hides the dart through waking and warning. The fire-back clip sets it to full
        // size.
        dart.Transform.LocalScale = new Vector3(0, 0, 1);
        DodgeClips.AddTarget(body.AddComponent<SkeletalAnimation>());
        // These four parts start transparent, and the target's behaviour fades them in by name as
        // it wakes and warns.
        Faded(WorldBuilder.Child(obj, DodgeGameEnemy3.Shadow, "DodgeShadow", new Vector3(0, -0.85f, 0), 2));
        Faded(WorldBuilder.Child(obj, DodgeGameEnemy3.RightEye, "DodgeTargetEye", new Vector3(0.2f, 0.05f, 0), 5));
        Faded(WorldBuilder.Child(obj, DodgeGameEnemy3.LeftEye, "DodgeTargetEye", new Vector3(-0.2f, 0.05f, 0), 5));
        Faded(WorldBuilder.Child(obj, DodgeGameEnemy3.WarningSign, "DodgeWarning", new Vector3(0, 0.95f, 0), 6));
        WorldBuilder.Box(obj, new Vector2(1.1f, 1.1f), trigger: true);
        var target = obj.AddComponent<DodgeGameEnemy3>();
        // Set here, so the target's start-up does not have to look for it on child 0.
        target._child = body.GetComponent<SkeletalAnimation>();
        return obj;
    }

    private static void Faded(SpriteRenderer part) => part.Color = Color.White.WithAlpha(0f);

    private static SceneObject BuildLine()
    {
        var obj = new SceneObject(ShotLine);
        var line = obj.AddComponent<LineRenderer>();
        line.Width = 0.14f;
        line.Color = Color.FromHex(Game.Art.Palette.Yellow);
        // Above the actors' parts, which go up to 6, and just below the effects at 9.
        line.SortingOrder = 8;
        obj.AddComponent<DodgeGameLine>();
        return obj;
    }

    /// <summary>
    /// Starts from the shared burst and changes only its sprite and drawing order. The burst must
    /// carry an emitter, as the result is used without a null check.
    /// </summary>
    private static SceneObject Effect(string name, Color color, int count, float speed, float size)
    {
        var obj = WorldBuilder.Burst(name, color, count, speed, size);
        var emitter = obj.GetComponent<ParticleEmitter>()!;
        emitter.SpriteName = "DodgeSpark";
        emitter.SortingOrder = 9;
        return obj;
    }
}
