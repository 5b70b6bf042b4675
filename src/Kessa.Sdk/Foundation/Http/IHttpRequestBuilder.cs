namespace Kessa.Sdk.Foundation;

/// <summary>A request that is ready to be run, once.</summary>
public interface IHttpRequest<T>
{
    /// <exception cref="HttpRequestExecutionException">The request failed.</exception>
    /// <exception cref="OperationCanceledException">The caller cancelled it.</exception>
    Task<T> ExecuteAsync(CancellationToken cancellationToken = default);
}

/// <summary>Describes one request; every setter returns the builder.</summary>
public interface IHttpRequestBuilder<T, out TBuilder>
{
    /// <summary>The shared client to use; by default the one named after the host.</summary>
    TBuilder UseHttpClient(string name);

    TBuilder SetSingleRequestTimeout(TimeSpan timeout);

    /// <summary>How many attempts may follow the first.</summary>
    TBuilder SetRetries(int count);

    TBuilder SetMetricsOptions(HttpRequestMetricsOptions options);

    TBuilder AddQueryParameter(string key, string value);

    IHttpRequest<T> Build();
}

/// <summary>Describes one request with a JSON body.</summary>
public interface IHttpPostRequestBuilder<T> : IHttpRequestBuilder<T, IHttpPostRequestBuilder<T>>
{
    IHttpPostRequestBuilder<T> SetJsonPayload(object payload);

    IHttpPostRequestBuilder<T> SetJsonPayload(string json);
}
