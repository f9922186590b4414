using SweetStreet.Game.Arcade.Archery;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Tests.Arcade.Archery;

/// <summary>The level file in a host's data folder, as a test reads and plants it.</summary>
internal static class ArcheryFile
{
    public static string PathIn(string folder) => Path.Combine(folder, HarvestingFruitJsonConfig.FileName);

    public static FruitJson Read(HeadlessHost host) =>
        FruitJsonFormat.Read(File.ReadAllBytes(PathIn(host.DataFolderPath))) ?? throw new Xunit.Sdk.XunitException("the level file is damaged");
}
