using System.Net;
using System.Text;

namespace Skyrift.Services;

/// <summary>The cloud service as the backend offers it, with the account remembered in a file of the device.</summary>
public sealed class HttpCloud(ServerLink server, ServiceCalls calls, DeviceFile credentialFile) : ICloud, IDisposable
{
    readonly Outbox outbox = new();
    volatile Credential? credential;
    volatile CloudUser? refusedUser;

    public event Action? UserChanged;

    public CloudUser? CurrentUser => credential?.User;

    public CloudUser? RefusedUser => refusedUser;

    public Task<CloudStatus> CheckDependencies() => calls.Track(Task.Run(RestoreUser));

    public Task<CloudUser> SignInAnonymously() =>
        calls.Run(async () =>
        {
            var answer = (await server.Send(HttpMethod.Post, "auth/anonymous")).EnsureSuccess();
            var granted = Credential.Parse(answer.Body) ?? throw new ServiceException("The server sent no account.");
            credentialFile.Write(answer.Body);
            SetCredential(granted);
            return granted.User;
        });

    public Task<string?> Read(string path)
    {
        var delivered = outbox.Flush();
        return calls.Run(async () =>
        {
            await delivered;
            var answer = await server.Send(HttpMethod.Get, $"db/{path}", token: credential?.Token);
            if (answer.Status == HttpStatusCode.Unauthorized)
                Refuse();
            return answer.Status == HttpStatusCode.NotFound ? null : answer.EnsureSuccess().Body;
        });
    }

    public void Write(string path, string json) => Change(HttpMethod.Put, path, json);

    public void Remove(string path) => Change(HttpMethod.Delete, path, json: null);

    public Task Flush() => outbox.Flush();

    public WriteProblem? WriteProblem => outbox.Problem;

    /// <summary>Stops trying again, for when the game hangs up.</summary>
    public void Dispose() => outbox.Close();

    void Change(HttpMethod method, string path, string? json)
    {
        var token = credential?.Token;
        outbox.Add(path, async () =>
        {
            // Refused here as the server would refuse it, without sending a megabyte only to hear so.
            if (json is not null && Encoding.UTF8.GetByteCount(json) > ICloud.MaxDocumentBytes)
                throw new ServiceException(
                    $"The document is larger than {ICloud.MaxDocumentBytes} bytes.",
                    HttpStatusCode.RequestEntityTooLarge
                );
            (await server.Send(method, $"db/{path}", json, token)).EnsureSuccess();
        });
    }

    CloudStatus RestoreUser()
    {
        try
        {
            if (credentialFile.ReadPrivately() is not { } text)
                return CloudStatus.Available;

            // Signing in afresh over a damaged credential would cut the player off from their save for good.
            if (Credential.Parse(text) is not { } stored)
                return CloudStatus.CredentialUnreadable;

            SetCredential(stored);
            return CloudStatus.Available;
        }
        catch (Exception error) when (DeviceFile.IsAccessError(error))
        {
            return CloudStatus.CredentialUnreadable;
        }
    }

    public void SetAsideRefusedUser()
    {
        if (refusedUser is not { } refused)
            return;
        credentialFile.SetAside($"rejected-{refused.UserId}");
        refusedUser = null;
    }

    // The server does not know the account. The file stays, in case the server was only started on the wrong database.
    void Refuse()
    {
        if (credential is not { } refused)
            return;
        refusedUser = refused.User;
        SetCredential(null);
    }

    void SetCredential(Credential? value)
    {
        credential = value;
        UserChanged?.Invoke();
    }
}
