namespace SweetStreet.Game.Restaurant.Customers.Art;

/// <summary>How an animal's ears are drawn; the ears are what tells the animals apart first.</summary>
public enum EarShape
{
    Floppy,
    Long,
    Round,
    Pointed,
    Patch,
}

/// <summary>One animal customer: its name in sprite names and the colours of its coat.</summary>
/// <param name="Fur">Head and body.</param>
/// <param name="Muzzle">Muzzle and belly.</param>
/// <param name="Limbs">Arms and legs.</param>
/// <param name="Accent">Inner ears, patches and markings.</param>
public sealed record AnimalKind(string Name, string Fur, string Muzzle, string Limbs, string Accent, EarShape Ears);
