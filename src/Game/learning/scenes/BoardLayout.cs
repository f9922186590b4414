using System.Numerics;
using SweetStreet.Game.Learning.Art;

namespace SweetStreet.Game.Learning.Scenes;

/// <summary>
/// A grid of cards centred on the screen, inside x ±6.5 and y ±4 world units, each card as big as
/// fits but never bigger than a child's hand needs.
/// </summary>
public sealed record BoardLayout(int Columns, int Rows)
{
    public const float HalfWidth = 6.5f;
    public const float HalfHeight = 4f;
    public const float MaxScale = 1.2f;
    private const float GapX = 1.12f;
    private const float GapY = 1.1f;

    public int Cards => Columns * Rows;

    /// <summary>The card's scale; a card is drawn <see cref="LearningArt.CardWidth"/> by <see cref="LearningArt.CardHeight"/> at 1.</summary>
    public float Scale => MathF.Min(MaxScale, MathF.Min(
        2 * HalfWidth / (Columns * LearningArt.CardWidth * GapX),
        2 * HalfHeight / (Rows * LearningArt.CardHeight * GapY)));

    /// <summary>Where card <paramref name="index"/> sits, row by row from the top left.</summary>
    public Vector3 Place(int index)
    {
        var column = index % Columns;
        var row = index / Columns;
        var stepX = LearningArt.CardWidth * Scale * GapX;
        var stepY = LearningArt.CardHeight * Scale * GapY;
        return new Vector3((column - ((Columns - 1) / 2f)) * stepX, (((Rows - 1) / 2f) - row) * stepY, 0f);
    }
}
