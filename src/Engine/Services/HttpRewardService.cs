/*
 * Sends one reward claim to the configured host and turns the outcome into a RewardReply. Confirm
 * checks the host through EndpointOf before it sends anything, posts the claim with the token in
 * the body, and lets ReadReply pick the confirmation out of a successful answer. The expected
 * failures come back as a reply with a null id and a problem text.
 */
using System.Net.Http.Headers;
using System.Text.Json;

namespace Vividezi.Engine.Services;

/// <summary>Confirms rewards by a JSON POST to the host in the settings file.</summary>
public sealed class HttpRewardService : IRewardService
{
    const string RequestPath = "/reward/add";
    const int LongestReplyBytes = 64 * 1024;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    public async Task<RewardReply> Confirm(string email, string transactionId, string platform)
    {
        var settings = Outside.Settings.RewardService;
        if (EndpointOf(settings.Host) is not { } endpoint)
            return new RewardReply(null, "The reward service needs an https host in the settings file.");

        using var body = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string>
        {
            ["authtoken"] = settings.Token,
            ["email"] = email,
            ["transaction_id"] = transactionId,
            ["transaction_platform"] = platform,
        }));
        body.Headers.ContentType = new MediaTypeHeaderValue("application/json");

        // A redirect or a proxy for plain http would carry the token somewhere that the settings do not name.
        using var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !endpoint.IsLoopback };
        // The reply is buffered whole within PostAsync, so one over the size limit fails there as
        // an HttpRequestException, and a timeout arrives as an OperationCanceledException; both
        // are caught below.
        using var client = new HttpClient(handler) { Timeout = Timeout, MaxResponseContentBufferSize = LongestReplyBytes };
        try
        {
            using var response = await client.PostAsync(endpoint, body).ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? ReadReply(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false))
                : new RewardReply(null, $"The reward service answered with status {(int)response.StatusCode}.");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or JsonException
            or InvalidOperationException)
        {
            // InvalidOperationException is among those caught because TryGetProperty throws it
            // when the JSON root is not an object, such as a bare array.
            return new RewardReply(null, $"The reward request failed ({error.GetType().Name}).");
        }
    }

    /// <summary>
    /// A bare host gets https. Plain http has to be written out and passes only for a loopback
    /// address. RequestPath begins with a slash, so it replaces any path in the setting.
    /// </summary>
    static Uri? EndpointOf(string host)
    {
        var address = host.Contains("://") ? host : $"https://{host}";
        return Links.TryParse(address, out var root) && (root.Scheme == Uri.UriSchemeHttps || root.IsLoopback)
            ? new Uri(root, RequestPath)
            : null;
    }

    static RewardReply ReadReply(byte[] json)
    {
        using var reply = JsonDocument.Parse(json);
        // A numeric id is accepted as its text, so 42 becomes "42"; null, objects and other kinds
        // count as missing.
        return reply.RootElement.TryGetProperty("confirmation_id", out var id)
            && id.ValueKind is JsonValueKind.String or JsonValueKind.Number
                ? new RewardReply(id.ToString())
                : new RewardReply(null, "confirmation_id was not in return json");
    }
}
