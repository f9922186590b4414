using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>
/// The four level templates: 0 balls (kind 1), 1 bombs (kind 2), 2 targets (kind 3), 3 more and
/// faster balls. The arena floor is at y −3.05; the ninja stands on it.
/// </summary>
public static class DodgeLevelTemplates
{
    public static readonly string[] Names = ["DodgeLevel0", "DodgeLevel1", "DodgeLevel2", "DodgeLevel3"];

    public const float FloorY = -3.05f;
    public const float StandY = -2.4f;

    /// <summary>Where the balls bounce: their local y 0 is the height of a ball resting on the floor.</summary>
    public const float BallFloorY = FloorY + DodgeActorTemplates.BallRadius;

    /// <summary>Bomb spawn points: three rows on the left, the same rows on the right.</summary>
    public static readonly Vector3[] BombPoints =
    [
        new(-5.6f, 1.6f, 0), new(-5.6f, -0.4f, 0), new(-5.6f, -2.4f, 0),
        new(5.6f, 1.6f, 0), new(5.6f, -0.4f, 0), new(5.6f, -2.4f, 0),
    ];

    /// <summary>Target points above the ninja: four high, two lower.</summary>
    public static readonly Vector3[] TargetPoints =
    [
        new(-3.6f, 2.7f, 0), new(-1.2f, 3.2f, 0), new(1.2f, 3.2f, 0), new(3.6f, 2.7f, 0),
        new(-2.4f, 1f, 0), new(2.4f, 1f, 0),
    ];

    // Balls start outside the doors, rolling in as the ready-go ends, and above world y 0, where they
    // fall; lower down they would float along at their height.
    public static void Register()
    {
        Templates.Register(Names[0], () => Balls(Names[0], [(new Vector3(-10.5f, 4f, 0), 3f), (new Vector3(11f, 3.2f, 0), -3f)]));
        Templates.Register(Names[1], Bombs);
        Templates.Register(Names[2], Targets);
        Templates.Register(Names[3], () => Balls(Names[3], [(new Vector3(-11f, 4.2f, 0), 3.5f), (new Vector3(11f, 3.4f, 0), -3.5f), (new Vector3(-13f, 3f, 0), 4f)]));
    }

    private static (SceneObject Root, Transform Enemys) Level(string name, int kind, Vector3 playerAt, float enemysY = 0f)
    {
        var root = new SceneObject(name);
        DodgeActorTemplates.Ninja(root.Transform, kind, playerAt);
        var enemys = new SceneObject(DodgeGameLevel.EnemiesName, root.Transform);
        enemys.Transform.LocalPosition = new Vector3(0, enemysY, 0);
        root.AddComponent<DodgeGameLevel>()._hitEffect = DodgeActorTemplates.HitSpark;
        return (root, enemys.Transform);
    }

    private static SceneObject Balls(string name, (Vector3 At, float Speed)[] balls)
    {
        var (root, enemys) = Level(name, 1, new Vector3(0, StandY, 0), BallFloorY);
        var shadows = new SceneObject("Shadows", root.Transform);
        shadows.Transform.LocalPosition = new Vector3(0, BallFloorY, 0);
        foreach (var (at, speed) in balls)
        {
            DodgeActorTemplates.Ball(enemys, shadows.Transform, at, speed);
        }
        return root;
    }

    private static SceneObject Bombs()
    {
        var (root, enemys) = Level(Names[1], 2, new Vector3(0, -1.4f, 0));
        var bombs = root.AddComponent<DodgeGameLevel2>();
        bombs._point = BombPoints;
        bombs._enemy2 = DodgeActorTemplates.Bomb;
        bombs._enemys = enemys;
        return root;
    }

    private static SceneObject Targets()
    {
        var (root, enemys) = Level(Names[2], 3, new Vector3(0, StandY, 0));
        var targets = root.AddComponent<DodgeGameLevel3>();
        targets._points = TargetPoints;
        targets._enemy3 = DodgeActorTemplates.Target;
        targets._enemys = enemys;
        return root;
    }
}
