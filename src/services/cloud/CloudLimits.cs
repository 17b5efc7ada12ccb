namespace Skyrift.Services;

/// <summary>What the cloud service and its client agree on. The backend compiles this same file.</summary>
static class CloudLimits
{
    /// <summary>The largest JSON body, in bytes of UTF-8, that the server takes.</summary>
    public const int MaxDocumentBytes = 1 << 20;
}
