using System.Numerics;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Matching;

/// <summary>
/// A picture on the matching board (children "BG" and "Image"). Its pointer events go to this
/// visit's board, found again whenever the one it knew is gone, so a second visit never talks to
/// the board of the first.
/// </summary>
public sealed class Shape : Component, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler, IPointerUpHandler
{
    public bool IsAnswerShape;
    public Shape? partner;
    public AudioClip? clip;
    public bool connected;
    public bool shapeClicked;

    private GameManager? board;

    /// <summary>The background the crayon colours.</summary>
    public UiImage? Background => Transform.Find("BG")?.Owner.GetComponent<UiImage>();

    /// <summary>The picture itself, white when it shows its correct look.</summary>
    public UiImage? Picture => Transform.Find("Image")?.Owner.GetComponent<UiImage>();

    /// <summary>Where the picture stands in the world, for the lines drawn to it.</summary>
    public Vector3 WorldPosition
    {
        get
        {
            var rect = GetComponent<UiRect>();
            var world = Camera.Main is { } camera && rect is not null ? camera.ScreenToWorld(rect.Bounds.Center) : Vector2.Zero;
            return new Vector3(world, 0f);
        }
    }

    private GameManager? Board => board is { IsDestroyed: false } ? board : board = SceneObject.FindComponent<GameManager>();

    public void OnPointerDown(PointerEvent e) => OnShapeClickDownEvent(this);

    public void OnPointerEnter(PointerEvent e) => OnShapeClickEnterEvent(this);

    public void OnPointerExit(PointerEvent e) => OnShapeClickExitEvent(this);

    public void OnPointerUp(PointerEvent e) => OnShapeClickUpEvent(this);

    public void OnShapeClickDownEvent(Shape shape)
    {
        Log.Write("触发gameManager.OnShapeClickDownEvent (shape)");
        Board?.OnShapeClickDown(shape);
    }

    public void OnShapeClickEnterEvent(Shape shape)
    {
        Log.Write("触发gameManager.OnShapeClickEnter (shape)");
        Board?.OnShapeClickEnter(shape);
    }

    public void OnShapeClickExitEvent(Shape shape) => Board?.OnShapeClickExit(shape);

    public void OnShapeClickUpEvent(Shape shape) => Board?.OnShapeClickUp(shape);
}
