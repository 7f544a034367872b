using System.Diagnostics;

namespace Kivet.Game.Tests;

/// <summary>Another program that does something to the save's file behind the game's back, and has ended when this returns.</summary>
internal static class OtherProgram
{
    /// <summary>Runs a Python script with these arguments, and fails with what it said should it fail.</summary>
    public static void Runs(string script, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("python3", ["-c", script, .. arguments])
        {
            RedirectStandardError = true,
        })!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, said);
    }
}
