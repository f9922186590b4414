using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>
/// A running level: its "Player" and "Enemys", and the victory when the time is up. Every enemy
/// is hit once and the victory panel comes once, a second after the hits, unless the level is
/// gone by then.
/// </summary>
public sealed class DodgeGameLevel : Component
{
    public const string PlayerName = "Player";
    public const string EnemiesName = "Enemys";
    public const float PanelDelay = 1f;

    /// <summary>The spark made at each enemy when it is hit.</summary>
    public string? _hitEffect;

    private DodgeGamePlayer? player;
    private Transform? enemys;

    /// <summary>The time is up: nothing hurts or fires back any more and no enemy is added.</summary>
    public bool IsOver { get; private set; }

    public DodgeGamePlayer? Player => player ??= Transform.Find(PlayerName)?.Owner.GetComponent<DodgeGamePlayer>();

    /// <summary>The enemies' container while it exists.</summary>
    public Transform? Enemys
    {
        get
        {
            enemys ??= Transform.Find(EnemiesName);
            return enemys is { Owner.IsDestroyed: false, Owner.IsDestroyRequested: false } ? enemys : null;
        }
    }

    protected override void OnCreate()
    {
        player = Transform.Find(PlayerName)?.Owner.GetComponent<DodgeGamePlayer>();
        enemys = Transform.Find(EnemiesName);
    }

    public void Victory()
    {
        if (IsOver)
        {
            return;
        }
        IsOver = true;
        DodgeSteps.Play("explode");
        Player?.OutOfReach();
        var wait = PanelDelay;
        if (Enemys is { } all)
        {
            foreach (var enemy in all.Children)
            {
                HitEnemy(enemy);
                wait = DodgeClips.HitSeconds + PanelDelay;
            }
        }
        // Owned by the level: a level removed before then shows nothing.
        Invoke(ShowVictory, wait);
    }

    private void HitEnemy(Transform enemy)
    {
        if (enemy.Owner.GetComponent<DodgeGameEnemy3>() is { } target)
        {
            target.Shoot();
        }
        else if (enemy.ChildCount > 0 && enemy.GetChild(0).Owner.GetComponent<SkeletalAnimation>() is { } bones)
        {
            bones.Play(DodgeClips.Hit, false);
        }
        DodgeSteps.Effect(_hitEffect, enemy.Position);
    }

    private void ShowVictory()
    {
        if (Enemys is { } all)
        {
            SceneObject.Destroy(all.Owner);
        }
        DodgeSteps.Play("win");
        DodgeSteps.Ui?.SetnextUI();
    }
}
