namespace SweetStreet.Game.Learning.Memory;

/// <summary>The board of 12 cards, 6 pairs.</summary>
public sealed class TwelveFrames : FramesBoard
{
    public override int Pairs => 6;
}
