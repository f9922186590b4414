using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.UI;

/// <summary>
/// The root of a UI tree covering the whole screen (1920×1080 canvas units, whatever its own
/// transform). Draws its tree in tree order, later siblings on top; canvases with a higher
/// <see cref="SortOrder"/> draw over and catch the pointer before lower ones (equal ones: the later
/// made on top). A canvas below another one is drawn and hit on its own. Disabling it hides the
/// whole tree and lets the pointer through.
/// </summary>
public sealed class Canvas : Component, IDrawSource
{
    private static long made;
    private int sortOrder;

    /// <summary>Order of making, which breaks ties between equal sort orders as the draw list does.</summary>
    internal long Sequence { get; } = ++made;

    public int SortOrder
    {
        get => sortOrder;
        set
        {
            sortOrder = value;
            Engine.Current.FindSystem<UiEventSystem>()?.SortCanvases();
        }
    }

    public void Draw(DrawList list) => UiTree.Draw(this, list);

    protected internal override void OnCreate() => Engine.Current.GetSystem<UiEventSystem>().Add(this);

    protected internal override void OnDestroy() => Engine.Current.FindSystem<UiEventSystem>()?.Remove(this);
}
