using System.Collections;
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Platform.Panels;

/// <summary>
/// What a screen does with all its panels at once: the animation speed, moving every panel out
/// before a scene load, switching a canvas's pointer input, and particles that outlive a scene.
/// Scene loads go through <see cref="SceneLoader"/>, which the game points at its own navigation.
/// </summary>
public static class PanelAnimator
{
    private static readonly List<PanelMotion> Live = [];

    static PanelAnimator() => Engine.ResetHooks += static () =>
    {
        Live.Clear();
        Speed = 1f;
        AutoAnimate = true;
    };

    /// <summary>Loads a scene by name; by default the engine's scene manager.</summary>
    public static Action<string> SceneLoader { get; set; } = static name => SceneManager.LoadScene(name);

    /// <summary>Speed of every panel move (2 = twice as fast).</summary>
    public static float Speed
    {
        get;
        set => field = value > 0f ? value : 1f;
    } = 1f;

    /// <summary>Whether screens slide their panels in by themselves when they open.</summary>
    public static bool AutoAnimate { get; set; } = true;

    /// <summary>Slides out every panel of the scene that is in.</summary>
    public static void MoveAllOut()
    {
        foreach (var panel in Live.ToArray())
        {
            if (!panel.IsDestroyed && panel.Owner.ActiveInHierarchy)
            {
                panel.MoveOut();
            }
        }
    }

    /// <summary>
    /// Moves every panel out and loads <paramref name="scene"/> <paramref name="seconds"/> real
    /// seconds later, unless <paramref name="owner"/> is destroyed by then (the player left first).
    /// The owner may go inactive meanwhile: it is usually on a panel that is moving out.
    /// </summary>
    public static Routine LoadSceneAfter(Component owner, string scene, float seconds)
    {
        ArgumentNullException.ThrowIfNull(owner);
        MoveAllOut();
        return Engine.Current.Routines.Start(LoadLater(owner, scene, seconds));
    }

    /// <summary>Switches whether the pointer reaches the canvas's buttons (its drawing stays as it is).</summary>
    public static void SetCanvasInput(Canvas canvas, bool on)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var group = canvas.GetComponent<UiGroup>() ?? canvas.AddComponent<UiGroup>();
        group.BlocksPointer = on;
    }

    /// <summary>Lets <paramref name="particles"/> fly to their end on a canvas that survives scene loads.</summary>
    public static void KeepFlying(UiParticles particles)
    {
        ArgumentNullException.ThrowIfNull(particles);
        if (!particles.IsPlaying || particles.Transform.Parent?.Owner.SurvivesSceneLoad == true)
        {
            return;
        }
        var at = particles.GetComponent<UiRect>()?.Bounds.Center ?? Vector2.Zero;
        var holder = new SceneObject("SurvivingParticles");
        var canvas = holder.AddComponent<Canvas>();
        canvas.SortOrder = 1000;
        var group = holder.AddComponent<UiGroup>();
        group.BlocksPointer = false;
        SceneObject.DontDestroyOnLoad(holder);
        particles.Transform.SetParent(holder.Transform, keepWorld: false);
        particles.Transform.LocalPosition = new Vector3(at, 0f);
        if (particles.GetComponent<UiRect>() is { } rect)
        {
            rect.Anchor = UiAnchor.Center;
        }
        particles.Finished += () => SceneObject.Destroy(holder);
    }

    internal static void Track(PanelMotion panel) => Live.Add(panel);

    internal static void Forget(PanelMotion panel) => Live.Remove(panel);

    private static IEnumerator LoadLater(Component owner, string scene, float seconds)
    {
        if (seconds > 0f)
        {
            yield return new WaitRealSeconds(seconds);
        }
        if (!owner.IsDestroyed)
        {
            SceneLoader(scene);
        }
    }
}
