/*
 * Starts a program, optionally feeds it text, and collects its exit code and both output streams
 * once it ends. RunAsync hands back any exit code for the caller to judge, while RunCheckedAsync
 * builds on it and turns a non-zero code into an exception carrying the error text.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Tavrik.Studio.Core;

/// <summary>Runs external tools with argument lists (never a shell) so word text needs no quoting.</summary>
public static class ProcessRunner
{
    public static async Task<ProcessResult> RunAsync(string program, IEnumerable<string> arguments, string? stdin = null)
    {
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = stdin is not null,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        Process process;
        try
        {
            process = Process.Start(info) ?? throw new InvalidOperationException("Could not start " + program);
        }
        catch (Win32Exception)
        {
            // A failed start is reported as a missing tool, with the package to install.
            throw new MissingToolException(program, ExternalTools.PackageFor(program));
        }

        using (process)
        {
            // Both reads start before input is written or exit awaited; otherwise the program
            // could block on a full pipe and never finish.
            var output = process.StandardOutput.ReadToEndAsync();
            var error = process.StandardError.ReadToEndAsync();
            if (stdin is not null)
            {
                await process.StandardInput.WriteAsync(stdin);
                // Closing sends end of input, which a program reading to the end waits for.
                process.StandardInput.Close();
            }

            await process.WaitForExitAsync();
            return new ProcessResult(process.ExitCode, await output, await error);
        }
    }

    public static async Task<ProcessResult> RunCheckedAsync(string program, IEnumerable<string> arguments, string? stdin = null)
    {
        var result = await RunAsync(program, arguments, stdin);
        if (result.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} failed ({result.ExitCode}): {result.StandardError.Trim()}");
        }

        return result;
    }
}
