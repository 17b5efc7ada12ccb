using System.Text;

namespace Skyrift.Services;

/// <summary>The cloud service: anonymous accounts, and a JSON tree in which each account has a node of its own.</summary>
public interface ICloud
{
    /// <summary>The largest document, in bytes of UTF-8, that is kept. A larger one is refused without being sent.</summary>
    const int MaxDocumentBytes = CloudLimits.MaxDocumentBytes;

    /// <summary>Why the server would refuse to keep this document, or null when it would keep it.</summary>
    static string? DocumentFault(string json) => CloudDocument.Fault(Encoding.UTF8.GetBytes(json));

    /// <summary>Raised on any thread when <see cref="CurrentUser"/> changes, also for a user of an earlier run.</summary>
    event Action? UserChanged;

    CloudUser? CurrentUser { get; }

    /// <summary>An account that the server does not know. Its credential stays as it is until it is set aside.</summary>
    CloudUser? RefusedUser { get; }

    /// <summary>Must answer <see cref="CloudStatus.Available"/> before any other call.</summary>
    Task<CloudStatus> CheckDependencies();

    Task<CloudUser> SignInAnonymously();

    /// <summary>Renames the credential of <see cref="RefusedUser"/>, so that a new sign-in writes beside it.</summary>
    void SetAsideRefusedUser();

    /// <summary>The raw JSON at a path, or null where there is none. It reflects every change asked for before.</summary>
    Task<string?> Read(string path);

    /// <summary>Queues a write. Changes reach the server in order; one that cannot be delivered yet is kept.</summary>
    void Write(string path, string json);

    /// <summary>Queues the removal of everything under a path.</summary>
    void Remove(string path);

    /// <summary>Delivers the queued changes, and fails when the server does not acknowledge them.</summary>
    Task Flush();

    /// <summary>Why the last change was not kept, or null once a change has been.</summary>
    WriteProblem? WriteProblem { get; }
}

/// <summary>A signed-in account.</summary>
public sealed record CloudUser(string UserId);

/// <summary>Whether the device has what the cloud client needs.</summary>
public enum CloudStatus
{
    Available,
    CredentialUnreadable,
}
