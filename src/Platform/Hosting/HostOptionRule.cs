namespace SweetStreet.Platform.Hosting;

/// <summary>One command-line option: its name, the value it takes (null for a switch), help and effect.</summary>
internal sealed record HostOptionRule(
    string Name,
    string? ValueName,
    string Description,
    Func<HostOptions, string, HostOptions> Apply)
{
    public string Usage => ValueName is null ? Name : $"{Name} {ValueName}";
}
