using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Platform.Panels;

/// <summary>
/// A burst of confetti drawn on a canvas, in canvas units and real time (panels celebrate while
/// a pause has stopped game time). Pieces fly out of the element's centre, fall, spin and fade;
/// they live in a fixed array, so a playing effect allocates nothing.
/// </summary>
public sealed class UiParticles : UiGraphic
{
    private Piece[] pieces = new Piece[48];
    private int alive;
    private Random random = new();

    public UiParticles() => RaycastTarget = false;

    /// <summary>Raised once when the effect has stopped and its last piece has gone.</summary>
    public event Action? Finished;

    public int BurstCount
    {
        get => pieces.Length;
        set => pieces = new Piece[Math.Max(1, value)];
    }

    /// <summary>Canvas units per second at launch, the fastest pieces.</summary>
    public float Speed { get; set; } = 900f;

    /// <summary>Canvas units per second squared, pulling down.</summary>
    public float Gravity { get; set; } = 1400f;

    public float Lifetime { get; set; } = 1.6f;

    /// <summary>Edge of one piece in canvas units.</summary>
    public float PieceSize { get; set; } = 26f;

    /// <summary>Art of a piece; null draws coloured squares.</summary>
    public string? SpriteName { get; set; }

    /// <summary>Piece colours, chosen in turn.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public bool IsPlaying => alive > 0;

    public int PieceCount => alive;

    /// <summary>Makes the burst repeatable (tests).</summary>
    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>Throws a new burst from the centre.</summary>
    public void Play()
    {
        alive = pieces.Length;
        for (var i = 0; i < alive; i++)
        {
            var angle = (float)(random.NextDouble() * Math.PI * 2);
            var speed = Speed * (0.35f + (0.65f * (float)random.NextDouble()));
            pieces[i] = new Piece
            {
                Offset = Vector2.Zero,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle) + 0.6f) * speed,
                Spin = ((float)random.NextDouble() - 0.5f) * 720f,
                Angle = 0f,
                Age = 0f,
                Colour = Colors.Count == 0 ? Color.White : Colors[i % Colors.Count],
            };
        }
    }

    /// <summary>Removes every piece at once.</summary>
    public void Stop()
    {
        if (alive > 0)
        {
            alive = 0;
            Finished?.Invoke();
        }
    }

    protected internal override void OnUpdate()
    {
        if (alive == 0)
        {
            return;
        }
        var seconds = Clock.UnscaledDeltaTime;
        for (var i = alive - 1; i >= 0; i--)
        {
            ref var piece = ref pieces[i];
            piece.Age += seconds;
            if (piece.Age >= Lifetime)
            {
                pieces[i] = pieces[--alive];
                continue;
            }
            piece.Velocity.Y -= Gravity * seconds;
            piece.Offset += piece.Velocity * seconds;
            piece.Angle += piece.Spin * seconds;
        }
        if (alive == 0)
        {
            Finished?.Invoke();
        }
    }

    internal override void Draw(DrawList list, in UiNodeState node, int order)
    {
        var centre = node.Rect.Center;
        var size = new Vector2(PieceSize, PieceSize);
        for (var i = 0; i < alive; i++)
        {
            ref readonly var piece = ref pieces[i];
            var fade = 1f - (piece.Age / Lifetime);
            var box = CanvasRect.FromCenter(centre + piece.Offset, size);
            var command = Command(SpriteName is null ? DrawKind.Rectangle : DrawKind.Sprite, node, box, box.Center, order);
            command.Sprite = SpriteName;
            command.Rotation = piece.Angle;
            command.Tint = DrawnColor(piece.Colour.WithAlpha(piece.Colour.A * fade), node);
            list.AddUi(command);
        }
    }

    private struct Piece
    {
        public Vector2 Offset;
        public Vector2 Velocity;
        public float Spin;
        public float Angle;
        public float Age;
        public Color Colour;
    }
}
