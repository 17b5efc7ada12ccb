/*
 * Turns a notice into a run of an external program, and later takes notices down again. Show waits
 * for the program and, on Linux, queues the id that it prints; DismissAll drains that queue and
 * closes each id over the session bus in the background. Both go through Run, which answers null
 * for a missing program or a timeout, so neither reaches the caller as an error.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;

namespace Skyrift.Services;

/// <summary>Shows notices through the desktop's own notifier: notify-send on Linux, osascript on macOS.</summary>
public sealed class DesktopNotifier : INotifier
{
    const string NotificationBus = "org.freedesktop.Notifications";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly ConcurrentQueue<uint> shownIds = new();

    // The texts travel as arguments of their own, never inside a command line or a script.
    public void Show(NoticeChannel channel, LocalNotice notice)
    {
        if (OperatingSystem.IsMacOS())
        {
            const string script =
                "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";
            Run("osascript", "-e", script, "--", notice.Title, notice.Body);
        }
        else if (OperatingSystem.IsLinux())
        {
            var printed = Run(
                "notify-send",
                "--app-name=Skyrift",
                "--icon=applications-games",
                "--print-id",
                "--",
                notice.Title,
                notice.Body
            );
            // A trailing line break is accepted, so "42\n" gives 42. A null from Run does not
            // parse, and nothing is queued.
            if (uint.TryParse(printed, out var id))
                shownIds.Enqueue(id);
        }
    }

    public void DismissAll()
    {
        // An id leaves the queue before its close is tried, so a later call does not repeat it.
        // Pool threads do the closing because each run may wait for the whole of Patience.
        while (shownIds.TryDequeue(out var id))
            _ = Task.Run(() => Close(id));
    }

    static void Close(uint id) =>
        Run(
            "gdbus",
            "call",
            "--session",
            $"--dest={NotificationBus}",
            "--object-path=/org/freedesktop/Notifications",
            $"--method={NotificationBus}.CloseNotification",
            $"{id}"
        );

    /// <summary>Returns what the program printed, or null where the desktop has no such program.</summary>
    static string? Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true }
            )!;
            // A program that outlasts the wait is left running, as disposing only releases the
            // handle.
            return process.WaitForExit(Patience) ? process.StandardOutput.ReadToEnd() : null;
        }
        catch (Win32Exception)
        {
            Log.Info($"No notice is shown: this desktop has no {program}.");
            return null;
        }
    }
}
