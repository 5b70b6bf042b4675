/*
 * Gathers settings by replacing an immutable plan with a changed copy, then hands the last copy to
 * an HttpRequest. Setters go through Change, which throws once Build has run.
 */
using Newtonsoft.Json;

namespace Kessa.Sdk.Foundation;

/// <summary>Collects the settings of one request; it cannot be used after <see cref="Build"/>.</summary>
sealed class RequestBuilder<T>(HttpRequestPlan plan, bool expectsJson, Func<HttpResponse, T> parse)
    : IHttpPostRequestBuilder<T>
{
    bool _isBuilt;

    public IHttpPostRequestBuilder<T> UseHttpClient(string name) => Change(plan with { ClientName = name });

    public IHttpPostRequestBuilder<T> SetSingleRequestTimeout(TimeSpan timeout) => Change(plan with { AttemptTimeout = timeout });

    public IHttpPostRequestBuilder<T> SetRetries(int count) => Change(plan with { Retries = count });

    public IHttpPostRequestBuilder<T> SetMetricsOptions(HttpRequestMetricsOptions options) =>
        Change(plan with { MetricsOptions = options });

    /// <summary>
    /// The payload is serialized when the first attempt reads the body, so changes made to the
    /// object before then are sent. A later SetJsonPayload replaces an earlier one.
    /// </summary>
    public IHttpPostRequestBuilder<T> SetJsonPayload(object payload) =>
        Change(plan with { JsonBody = new Lazy<string>(() => JsonConvert.SerializeObject(payload)) });

    public IHttpPostRequestBuilder<T> SetJsonPayload(string json) => Change(plan with { JsonBody = new Lazy<string>(json) });

    public IHttpPostRequestBuilder<T> AddQueryParameter(string key, string value)
    {
        var pair = $"{Uri.EscapeDataString(key)}={Uri.EscapeDataString(value)}";
        // Query includes its leading "?", so a length above 1 means parameters exist. Adding b =
        // "x y" to "?a=1" gives "?a=1&b=x%20y".
        var query = plan.Address.Query.Length > 1 ? $"{plan.Address.Query}&{pair}" : pair;
        return Change(plan with { Address = new UriBuilder(plan.Address) { Query = query }.Uri });
    }

    public IHttpRequest<T> Build()
    {
        ThrowIfBuilt();
        // Set before the request is made, so a second Build throws too.
        _isBuilt = true;
        return new HttpRequest<T>(plan, expectsJson, parse);
    }

    RequestBuilder<T> Change(HttpRequestPlan changed)
    {
        ThrowIfBuilt();
        plan = changed;
        return this;
    }

    void ThrowIfBuilt()
    {
        if (_isBuilt)
            throw new InvalidOperationException("The request has already been built.");
    }
}
