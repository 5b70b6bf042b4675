/*
 * Sends one request's sizes and response times to three gauges, which all requests share. The
 * public methods pick the gauge, its option flag and an outcome label; Record then applies the
 * switches and adds the common labels. HttpRequest records a time for each attempt, but sizes at
 * most once.
 */
using System.Net;

namespace Kessa.Sdk.Foundation;

/// <summary>Records the sizes and response times of one request.</summary>
sealed class HttpRequestMetrics(Uri address, HttpMethod method, HttpRequestMetricsOptions options)
{
    static readonly IMetricRecorderFactory Metrics = IMetricRecorderFactory.Default;
    static readonly IMetricRecorder ResponseTime = Metrics.CreateGauge("sdk.http.response_time", "s");
    static readonly IMetricRecorder RequestSize = Metrics.CreateGauge("sdk.http.request_size", "b");
    static readonly IMetricRecorder ResponseSize = Metrics.CreateGauge("sdk.http.response_size", "b");

    public void RecordRequestSize(long bytes) => Record(RequestSize, options.SendRequestSizeMetric, bytes);

    public void RecordResponseSize(long bytes, HttpStatusCode status) =>
        Record(ResponseSize, options.SendResponseSizeMetric, bytes, StatusLabel(status));

    public void RecordResponseTime(TimeSpan time, HttpStatusCode status) =>
        Record(ResponseTime, options.SendResponseTimeMetric, time.TotalSeconds, StatusLabel(status));

    public void RecordResponseTime(TimeSpan time, Exception failure) =>
        Record(ResponseTime, options.SendResponseTimeMetric, time.TotalSeconds, FailureLabel(failure));

    static MetricLabel FailureLabel(Exception failure) => new("exception", failure.GetType().Name);

    /// <summary>
    /// Format "D" gives the number, so the label reads "404" and not "NotFound".
    /// </summary>
    static MetricLabel StatusLabel(HttpStatusCode status) => new("status_code", status.ToString("D"));

    void Record(IMetricRecorder recorder, bool isWanted, double value, params IMetricLabel[] outcome)
    {
        // SendMetrics overrules the separate flags: when it is false, nothing is recorded.
        if (!options.SendMetrics || !isWanted)
            return;

        List<IMetricLabel> labels = [new MetricLabel("hostname", address.Host), new MetricLabel("method", method.Method)];
        labels.AddRange(options.CustomLabels ?? []);
        if (options.IncludePathLabel)
            labels.Add(new MetricLabel("path", address.AbsolutePath));
        // The outcome label comes last; for a request size there is none, because no answer exists
        // yet.
        recorder.Record(value, labels.Concat(outcome));
    }
}
