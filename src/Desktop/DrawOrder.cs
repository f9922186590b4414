namespace SweetStreet.Desktop;

/// <summary>
/// Orders one layer's commands so the batch changes texture rarely, drawing the same picture: a
/// command joins the latest run of commands on its texture when it overlaps none of the commands
/// it would then be drawn before (their pixel boxes), looking back over at most
/// <see cref="MaxJump"/> of them, and never back over a clip change. Runs keep the order their
/// commands came in. Linear in the commands; the buffers are kept for the next frame.
/// </summary>
internal sealed class DrawOrder
{
    public const int MaxJump = 48;

    private int[] commands = new int[256];
    private PixelBox[] boxes = new PixelBox[256];
    private int[] next = new int[256];
    private int[] order = new int[256];
    private Run[] runs = new Run[64];
    private int count;
    private int runCount;
    private int firstOpenRun;

    /// <summary>Starts a layer of up to <paramref name="capacity"/> commands.</summary>
    public void Start(int capacity)
    {
        if (commands.Length < capacity)
        {
            var size = Math.Max(capacity, commands.Length * 2);
            (commands, boxes, next, order) = (new int[size], new PixelBox[size], new int[size], new int[size]);
        }
        count = 0;
        runCount = 0;
        firstOpenRun = 0;
    }

    /// <summary>The clip changes here: nothing after it is drawn before anything ahead of it.</summary>
    public void Barrier() => firstOpenRun = runCount;

    /// <summary>Adds the layer's command number <paramref name="command"/>, drawn on <paramref name="key"/> within <paramref name="box"/>.</summary>
    public void Add(int command, BatchKey key, in PixelBox box)
    {
        var item = count++;
        (commands[item], boxes[item], next[item]) = (command, box, -1);
        var target = RunToJoin(key, box);
        if (target < 0)
        {
            NewRun(key, item, box);
            return;
        }
        ref var run = ref runs[target];
        next[run.Last] = item;
        run.Last = item;
        run.Count++;
        run.Box = run.Box.Union(box);
    }

    /// <summary>The command numbers in the order to draw them.</summary>
    public ReadOnlySpan<int> Finish()
    {
        var at = 0;
        for (var r = 0; r < runCount; r++)
        {
            for (var item = runs[r].First; item >= 0; item = next[item])
            {
                order[at++] = commands[item];
            }
        }
        return order.AsSpan(0, at);
    }

    // The latest run the command may join, walking back over runs it overlaps nothing of; -1 for none.
    private int RunToJoin(BatchKey key, in PixelBox box)
    {
        var passed = 0;
        for (var r = runCount - 1; r >= firstOpenRun; r--)
        {
            ref readonly var run = ref runs[r];
            if (key.CanJoin(run.Key))
            {
                return r;
            }
            passed += run.Count;
            if (key == BatchKey.Several || passed > MaxJump || OverlapsAny(run, box))
            {
                return -1;
            }
        }
        return -1;
    }

    private bool OverlapsAny(in Run run, in PixelBox box)
    {
        if (!run.Box.Overlaps(box))
        {
            return false;
        }
        for (var item = run.First; item >= 0; item = next[item])
        {
            if (boxes[item].Overlaps(box))
            {
                return true;
            }
        }
        return false;
    }

    private void NewRun(BatchKey key, int item, in PixelBox box)
    {
        if (runCount == runs.Length)
        {
            Array.Resize(ref runs, runs.Length * 2);
        }
        runs[runCount++] = new Run { Key = key, First = item, Last = item, Count = 1, Box = box };
    }

    private struct Run
    {
        public BatchKey Key;
        public int First;
        public int Last;
        public int Count;
        public PixelBox Box;
    }
}
