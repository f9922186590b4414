using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Tests.Hosting;

/// <summary>Writes down, each frame, where a held pointer is in the world and whether back was pressed.</summary>
internal sealed class PointerRecorder : Component
{
    public List<Vector2> HeldAt { get; } = [];

    public int BackPresses { get; private set; }

    protected internal override void OnUpdate()
    {
        if (Input.Input.PointerHeld)
        {
            HeldAt.Add(Input.Input.PointerWorld);
        }
        if (Input.Input.BackPressed)
        {
            BackPresses++;
        }
    }
}
