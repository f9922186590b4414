using System.Numerics;

namespace SweetStreet.Platform.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by pressing or dragging
/// along the slider's width (left is the minimum). Its handle (a child anchored at its centre)
/// and its fill image follow the value.
/// </summary>
public sealed class UiSlider : UiSelectable, IDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Value = this.value;
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Value = this.value;
        }
    }

    /// <summary>Kept inside the range; a change calls <see cref="OnValueChanged"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            var previous = this.value;
            SetValueWithoutNotify(value);
            if (this.value != previous)
            {
                OnValueChanged.Invoke(this.value);
            }
        }
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + ((maxValue - minValue) * Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Moved along the slider's width to show the value.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Its fill amount shows the value (a horizontal fill makes a bar).</summary>
    public UiImage? FillImage { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    public void SetValueWithoutNotify(float newValue)
    {
        value = Math.Clamp(newValue, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
        ShowValue();
    }

    /// <summary>Also follows changes of the track's size.</summary>
    protected internal override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ShowValue();
    }

    protected override void OnPressed(PointerEvent e) => FollowPointer(e.Position);

    void IDragHandler.OnBeginDrag(PointerEvent e) => FollowPointer(e.Position);

    void IDragHandler.OnDrag(PointerEvent e) => FollowPointer(e.Position);

    void IDragHandler.OnEndDrag(PointerEvent e)
    {
    }

    private void FollowPointer(Vector2 pointer)
    {
        if (!IsInteractableInHierarchy || !UiTree.TryStateOf(Owner, out var state, out _) || state.Rect.Width <= 0f)
        {
            return;
        }
        NormalizedValue = (pointer.X - state.Rect.Min.X) / state.Rect.Width;
    }

    private void ShowValue()
    {
        var normalized = NormalizedValue;
        if (FillImage is not null)
        {
            FillImage.FillAmount = normalized;
        }
        if (Handle is not null && GetComponent<UiRect>() is { } track)
        {
            var position = Handle.Transform.LocalPosition;
            Handle.Transform.LocalPosition = position with { X = track.Size.X * (normalized - 0.5f) };
        }
    }
}
