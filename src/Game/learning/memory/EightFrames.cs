namespace SweetStreet.Game.Learning.Memory;

/// <summary>The board of 8 cards, 4 pairs.</summary>
public sealed class EightFrames : FramesBoard
{
    public override int Pairs => 4;
}
