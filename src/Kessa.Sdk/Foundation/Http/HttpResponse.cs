using System.Net;

namespace Kessa.Sdk.Foundation;

/// <summary>A successful answer and its body text.</summary>
public record HttpResponse(HttpStatusCode StatusCode, string ContentString);

/// <summary>A successful answer whose body was parsed.</summary>
public sealed record HttpResponse<T>(HttpStatusCode StatusCode, string ContentString, T Response)
    : HttpResponse(StatusCode, ContentString);
