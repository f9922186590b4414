using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Core.Utilities;

/// <summary>
/// On an element inside a scrolling list: a drag that starts on it scrolls the list, and while it
/// lasts the element lets the pointer through so its button is not pressed as well.
/// </summary>
public sealed class GDragEventDispatcher : Component, IDragHandler
{
    public IDragHandler? anotherScrollRect;
    public UiGraphic? thisRaycast;

    protected override void OnStart()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.Owner.GetComponent<UiScrollGrid>() is { } list)
            {
                anotherScrollRect = list;
                thisRaycast = GetComponent<UiGraphic>();
                return;
            }
        }
    }

    public void OnBeginDrag(PointerEvent e)
    {
        anotherScrollRect?.OnBeginDrag(e);
        SetPointerHits(false);
    }

    public void OnDrag(PointerEvent e) => anotherScrollRect?.OnDrag(e);

    public void OnEndDrag(PointerEvent e)
    {
        anotherScrollRect?.OnEndDrag(e);
        SetPointerHits(true);
    }

    private void SetPointerHits(bool on)
    {
        if (thisRaycast is not null)
        {
            thisRaycast.RaycastTarget = on;
        }
    }
}
