namespace SweetStreet.Game.IQTest.Catalogue;

/// <summary>The catalogue file cannot run the ladder; the message says why.</summary>
public sealed class CatalogueDamagedException : Exception
{
    public CatalogueDamagedException()
    {
    }

    public CatalogueDamagedException(string message)
        : base(message)
    {
    }

    public CatalogueDamagedException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
