namespace SweetStreet.Game.Learning.Memory;

/// <summary>The board of 16 cards, 8 pairs.</summary>
public sealed class SixteenFrames : FramesBoard
{
    public override int Pairs => 8;
}
