namespace SweetStreet.Game.Learning.Memory;

/// <summary>The board of 6 cards, 3 pairs.</summary>
public sealed class SixFrames : FramesBoard
{
    public override int Pairs => 3;
}
