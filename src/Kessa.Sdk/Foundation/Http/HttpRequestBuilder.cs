namespace Kessa.Sdk.Foundation;

/// <summary>Where every HTTP request of the SDK begins.</summary>
public static class HttpRequestBuilder
{
    public static IHttpPostRequestBuilder<HttpResponse> Post(string url) => Post(new Uri(url));

    public static IHttpPostRequestBuilder<HttpResponse> Post(Uri address) => new RequestBuilder<HttpResponse>(
        new HttpRequestPlan(HttpMethod.Post, address), expectsJson: false, answer => answer);

    public static IHttpPostRequestBuilder<HttpResponse<T>> Post<T>(Uri address)
    {
        var wantsText = typeof(T) == typeof(string);
        var plan = new HttpRequestPlan(HttpMethod.Post, address);
        return new RequestBuilder<HttpResponse<T>>(plan, expectsJson: !wantsText, answer =>
        {
            var text = answer.ContentString;
            return new HttpResponse<T>(answer.StatusCode, text, wantsText ? (T)(object)text : SdkJson.Parse<T>(text));
        });
    }

    /// <summary>Requests carry tokens and user ids, so they go unencrypted only to this machine.</summary>
    public static bool IsAllowed(Uri address) => address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && IsThisMachine(address)));

    // An address works out whether it is loopback on first asking, and threads that ask at once can be told it isn't.
    // The client's proxy check asks too, so this asks a copy that no other thread holds.
    static bool IsThisMachine(Uri address) => new Uri(address.OriginalString).IsLoopback;
}
