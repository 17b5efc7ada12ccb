using System.Net;

namespace Skyrift.Services;

/// <summary>A request to an outside service failed. Its message is fit for the log: it never holds a credential.</summary>
public sealed class ServiceException(string message, HttpStatusCode? status = null) : Exception(message)
{
    /// <summary>The server's answer, or null when none came.</summary>
    public HttpStatusCode? Status { get; } = status;
}
