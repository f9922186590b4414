namespace SweetStreet.Game.Learning.Memory;

/// <summary>The board of 4 cards, 2 pairs.</summary>
public sealed class FourFrames : FramesBoard
{
    public override int Pairs => 2;
}
