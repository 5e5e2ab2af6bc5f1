/*
 * Runs the redemption of an outside reward against a small HTTP server on the loopback interface.
 * Redeem sets up a game with that host in its settings, runs the request to its end and reports
 * whether the reward is stored as redeemed. Meanwhile AnswerOnce plays the service for one
 * connection and hands back the request text for checking.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vividezi.PlayerData;

namespace Vividezi.Tests.PlayerData;

public sealed class OutsideRewardTests : IDisposable
{
    const string Confirmation = """{"confirmation_id":"c-1"}""";

    /// <summary>
    /// Port 0 lets the system choose a free port, which Host reads from LocalEndpoint once the
    /// server has started.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);

    public OutsideRewardTests() => server.Start();

    string Host => $"http://{server.LocalEndpoint}";

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("200 OK", Confirmation, true)]
    [InlineData("200 OK", """{"error":"no"}""", false)]
    [InlineData("200 OK", "[1]", false)]
    [InlineData("200 OK", "<html>", false)]
    [InlineData("500 Oops", Confirmation, false)]
    [InlineData("307 Moved\r\nLocation: /elsewhere", Confirmation, false)]
    public async Task Only_a_confirmation_redeems_the_reward(string status, string reply, bool isRedeemed)
    {
        // The server has to answer from another task, because Redeem blocks this thread until the
        // request has ended.
        var received = Task.Run(() => AnswerOnce(status, reply));

        Assert.Equal(isRedeemed, Redeem(Host));

        var request = await received;
        Assert.StartsWith("POST /reward/add ", request);
        Assert.Contains("Content-Type: application/json\r\n", request);
        Assert.EndsWith(
            """{"authtoken":"key","email":"zo\u00EB@example.org","transaction_id":"t-1","transaction_platform":"android"}""",
            request);
        // A followed redirect or a repeated attempt would leave a second connection waiting here.
        Assert.False(server.Pending());
    }

    /// <summary>
    /// The listener has started, so a connection can be made, but no one answers it and the 50 ms
    /// timeout has to end the request.
    /// </summary>
    [Fact]
    public void A_silent_service_leaves_the_reward_pending() =>
        Assert.False(Redeem(Host, new HttpRewardService { Timeout = TimeSpan.FromMilliseconds(50) }));

    [Theory]
    [InlineData("")]
    [InlineData("http://rewards.example.org")]
    [InlineData("file:///tmp")]
    public async Task No_request_goes_to_a_missing_or_unprotected_host(string host)
    {
        using var settings = SettingsFor(host);
        using var game = new TestGame(new TestGameOptions { SettingsPath = settings.Path });

        Assert.Contains("needs an https host", (await Outside.Rewards.Confirm("", "", "")).Problem);
    }

    static TemporarySettings SettingsFor(string host) => new($$"""{ "rewardService": { "host": "{{host}}", "token": "key" } }""");

    static bool Redeem(string host, IRewardService? service = null)
    {
        using var settings = SettingsFor(host);
        using var game = new TestGame(new TestGameOptions { SettingsPath = settings.Path });
        // The service is replaced after the game is built and before the request starts. Without
        // an argument the current one stays.
        Outside.Rewards = service ?? Outside.Rewards;
        ShopData.OutsideRewardRedeemItem("item", "t-1");
        ShopData.OutsideRewardSetEmail("zoë@example.org");

        var panel = new Panel();
        Scene.Add(new SceneObject("Panel").With(panel));
        // The request advances only with the game's frames; the sleep gives the network time
        // between them.
        for (var request = panel.Run(ShopData.OutsideRewardRequest()); request.IsRunning; Thread.Sleep(1))
            game.Frames();

        // After the restart the answer comes from what was saved.
        game.Restart();
        return ShopData.outsideRewardItemToRedeem!.hasBeenRedeemed;
    }

    string AnswerOnce(string status, string reply)
    {
        using var client = server.AcceptSocket();
        var request = "";
        var buffer = new byte[4096];
        // The request counts as complete at its closing brace, which works because the body is a
        // flat JSON object. A closed connection, where Receive gives 0, also ends the loop.
        while (!request.EndsWith('}') && client.Receive(buffer) is > 0 and var length)
            request += Encoding.UTF8.GetString(buffer, 0, length);

        // The length is counted in characters, so replies must stay ASCII. A status may carry a
        // header of its own after a line break, as the redirect case does.
        client.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {reply.Length}\r\n\r\n{reply}"));
        return request;
    }

    /// <summary>A component to run the request on, as the reward window would.</summary>
    sealed class Panel : Component;
}
