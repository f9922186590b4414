/*
 * Checks that settings survive when the process writing them is killed. The test seeds a store,
 * closes it, lets a separate writer process work on the same folder, kills it after a varying
 * delay and then reads the store again.
 */
using System.Diagnostics;
using System.Globalization;
using SweetStreet.Platform.Storage;
using SweetStreet.SettingsWriter;

namespace SweetStreet.Platform.Tests.Storage;

public sealed class InterruptedWriteTests : IDisposable
{
    private readonly TempFolder folder = new("data");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(200)]
    public void A_process_killed_mid_write_leaves_a_readable_value(int writeMilliseconds)
    {
        using (var before = new SqliteSettingsStore(folder.Path))
        {
            before.Set(SettingsWriterProgram.CounterKey, "-1");
            before.Set(SettingsWriterProgram.PayloadKey, SettingsWriterProgram.Payload("-1"));
        }

        using (var writer = StartWriter())
        {
            // Blocks until the writer reports that it is at work, so the delay doesn't include
            // process start-up.
            Assert.Equal("writing", writer.StandardOutput.ReadLine());
            Thread.Sleep(writeMilliseconds);
            writer.Kill();
            // Kill doesn't wait, so this makes sure the process has ended before the store is
            // opened again.
            writer.WaitForExit();
        }

        using var after = new SqliteSettingsStore(folder.Path);
        Assert.True(after.TryGet(SettingsWriterProgram.CounterKey, out var counter));
        // The seed was -1, so a value of zero or more proves that the writer's data was stored.
        Assert.True(int.Parse(counter, CultureInfo.InvariantCulture) >= 0);
        Assert.True(after.TryGet(SettingsWriterProgram.PayloadKey, out var payload));
        var written = payload.Split(':');
        Assert.Equal(3, written.Length);
        // The first and last parts must agree, so a payload cut short or mixed from two writes
        // would show up here.
        Assert.Equal(written[0], written[2]);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    private Process StartWriter()
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "SettingsWriter.dll");
        // Redirecting the output requires UseShellExecute to be false.
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add(dll);
        info.ArgumentList.Add(folder.Path);
        return Process.Start(info)!;
    }
}
