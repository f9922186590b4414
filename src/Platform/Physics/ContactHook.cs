namespace SweetStreet.Platform.Physics;

/// <summary>The contact reports a component type can receive.</summary>
[Flags]
internal enum ContactHook
{
    None = 0,
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    CollisionEnter = 8,
    CollisionStay = 16,
    CollisionExit = 32,
}
