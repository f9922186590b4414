namespace SweetStreet.Platform.Rendering;

/// <summary>
/// The frame's draw commands. World commands are sorted far-to-near by z, then by order, then by
/// the order they were added; UI commands are sorted by order (the canvas's sort order) and keep
/// the order they were added (tree order, painter's order) within one.
/// </summary>
public sealed class DrawList
{
    private static readonly Comparison<DrawCommand> WorldOrder = CompareWorld;
    private static readonly Comparison<DrawCommand> UiOrder = CompareOrder;

    private DrawCommand[] world = new DrawCommand[256];
    private DrawCommand[] ui = new DrawCommand[256];

    public int WorldCount { get; private set; }

    public int UiCount { get; private set; }

    public ReadOnlySpan<DrawCommand> World => world.AsSpan(0, WorldCount);

    public ReadOnlySpan<DrawCommand> Ui => ui.AsSpan(0, UiCount);

    /// <summary>Background colour the world camera clears to.</summary>
    public Color Background { get; set; } = Color.White;

    public void Clear()
    {
        WorldCount = 0;
        UiCount = 0;
    }

    public void AddWorld(in DrawCommand command)
    {
        if (WorldCount == world.Length)
        {
            Array.Resize(ref world, world.Length * 2);
        }
        world[WorldCount] = command;
        world[WorldCount].Sequence = WorldCount;
        WorldCount++;
    }

    public void AddUi(in DrawCommand command)
    {
        if (UiCount == ui.Length)
        {
            Array.Resize(ref ui, ui.Length * 2);
        }
        ui[UiCount] = command;
        ui[UiCount].Sequence = UiCount;
        UiCount++;
    }

    internal void Sort()
    {
        world.AsSpan(0, WorldCount).Sort(WorldOrder);
        ui.AsSpan(0, UiCount).Sort(UiOrder);
    }

    private static int CompareWorld(DrawCommand a, DrawCommand b)
    {
        var byZ = b.Z.CompareTo(a.Z);
        return byZ != 0 ? byZ : CompareOrder(a, b);
    }

    private static int CompareOrder(DrawCommand a, DrawCommand b)
    {
        var byOrder = a.Order.CompareTo(b.Order);
        return byOrder != 0 ? byOrder : a.Sequence.CompareTo(b.Sequence);
    }
}
