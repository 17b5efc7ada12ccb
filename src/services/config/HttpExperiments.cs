namespace Skyrift.Services;

/// <summary>Fetches the A/B values from the backend, and keeps the active ones on the device.</summary>
public sealed class HttpExperiments(RemoteDocument document, ServiceCalls calls) : IExperiments
{
    volatile RemoteValues? fetched;
    volatile RemoteValues active = document.ReadCopy() ?? RemoteValues.Empty;

    public RemoteValues Active => active;

    public Task<bool> Fetch() => calls.Run(async () => (fetched = await document.Download()) is not null);

    public Task<bool> FetchAndActivate() =>
        calls.Run(async () =>
        {
            if ((fetched ?? await document.Download()) is not { } values)
                return false;

            active = values;
            document.KeepCopy(values);
            return true;
        });
}
