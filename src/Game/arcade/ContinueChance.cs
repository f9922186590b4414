namespace SweetStreet.Game.Arcade;

/// <summary>
/// The arcade games' one chance at the continue offer: the first end of a run is met with the
/// offer while videos can be had; any later end, or every end once no video can be had, is the
/// game's own failure.
/// </summary>
public static class ContinueChance
{
    /// <summary>Counts an end in <paramref name="ends"/>; true when this end is the one the offer answers.</summary>
    public static bool CountEnd(ref int ends, bool offering)
    {
        // Without videos an end counts twice, so it is never the first.
        ends += offering ? 1 : 2;
        return ends == 1;
    }
}
