/*
 * Runs MasterInfo's fetch and DailyChecker against a TcpListener inside the test process, so real
 * sockets carry request and reply. StartClock starts a fetch whose callback adds to the shared
 * answers list, where null stands for a fetch that gave nothing. Answer then plays the server for
 * one connection and steps the game until that list grows. A fetch must therefore be started
 * before each call of Answer, which otherwise waits for a connection that does not come.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quellmark.Game.Tests.Progression;

/// <summary>The clock against a real server on the loopback interface.</summary>
public sealed class ClockServerTests : ProfileTest
{
    /// <summary>
    /// The extra motto member checks that a reply may carry members the game has no use for.
    /// </summary>
    private const string GoodReply = """{"code":0,"data":{"dateTime":"2018-04-08T15:29:32Z"},"motto":"ignored"}""";

    private readonly List<MasterInfoResponse?> answers = [];

    /// <summary>
    /// In the second case 23:30 at -05:00 is already 04:30 on the 9th in UTC, yet the 8th is
    /// expected: the day is taken as the reply states it, without conversion. Its code 2 is still
    /// usable and adds the new version event.
    /// </summary>
    [Theory]
    [InlineData(GoodReply, "")]
    [InlineData("""{"code":2,"data":{"dateTime":"2018-04-08T23:30:00-05:00"}}""", ", NewVersionAvailable")]
    public void AGoodReplyRollsTheDayOverInTheZoneItStates(string body, string versionNews)
    {
        using var server = StartClock();
        var heard = Hear(EventID.NewDay, EventID.CheckTimeNewDayDone, EventID.NewVersionAvailable);
        Scene.Add(new DailyChecker());

        var request = Answer(server, body);

        Assert.StartsWith("GET /clock?platform=0&version=1 HTTP/1.1", request);
        Assert.Contains("Content-Type: application/json", request);
        Assert.Equal($"NewDay 04/08/2018 00:00:00, CheckTimeNewDayDone{versionNews}", string.Join(", ", heard));
    }

    /// <summary>
    /// The last two cases send GoodReply itself, with trailing spaces that leave the JSON valid or
    /// with status 503, so only the size or the status can be what rules them out.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0}""")]
    [InlineData("""{"code":0,"data":{}}""")]
    [InlineData("""{"code":0,"data":{"dateTime":"9999-12-31T23:59:59Z"}}""")]
    [InlineData("<html>\0")]
    [InlineData(GoodReply, 200, 1_000_000)]
    [InlineData(GoodReply, 503)]
    public void AnUnusableReplyGivesNoneAndChangesNoDay(string body, int status = 200, int padding = 0)
    {
        using var server = StartClock();
        var heard = Hear(EventID.NewDay, EventID.CheckTimeNewDayDone);
        Scene.Add(new DailyChecker());

        Answer(server, body + new string(' ', padding), status);

        Assert.Equal([null], answers);
        Assert.Empty(heard);
        Assert.Equal(Clock.Now.DateTime, MasterInfo.Instance.GetCurrentDateTime());
    }

    [Fact]
    public void ADayStoredFromAReplyFarInTheFutureGivesWayToTheNextStartsPresent()
    {
        // The far date comes first, so the second pass goes back from 9998 to 2027 and must still
        // raise NewDay and store the earlier date.
        foreach (var today in new[] { new DateTime(9998, 12, 30), new DateTime(2027, 1, 2) })
        {
            Start();
            using var server = StartClock();
            var heard = Hear(EventID.NewDay);
            Scene.Add(new DailyChecker());

            Answer(server, $$$"""{"code":0,"data":{"dateTime":"{{{today:yyyy-MM-dd}}}T10:00:00Z"}}""");

            Assert.Equal([$"NewDay {today}"], heard);
            Assert.Equal($"{today}", Committed("data_last_login"));
        }
    }

    [Fact]
    public void ARefusalGivesNone()
    {
        // Bound but not listening, so that the port refuses and nothing else can take it.
        using var closed = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        closed.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        StartClock(closed.LocalEndPoint!);

        AwaitAnswer();

        Assert.Equal([null], answers);
    }

    [Fact]
    public void SilenceGivesNoneAfterTenSecondsAndTheNextFetchCanSucceed()
    {
        using var server = StartClock();
        // The connection is accepted but nothing is sent, so only the time-out can end the fetch:
        // no answer at 9.9 seconds, a null by 10.1.
        using var ignored = server.AcceptTcpClient();
        RunFor(9.9f);
        Assert.Empty(answers);
        RunFor(0.2f);
        Assert.Equal([null], answers);

        MasterInfo.Instance.StartGetData(forceRenew: false, answers.Add);
        Answer(server, GoodReply);

        Assert.Equal(new DateTime(2018, 4, 8, 15, 29, 32), answers[1]?.data.dateTime);
    }

    [Fact]
    public void TheHeldReplyOutlivesAFailureAndAReplyThatIsNoLater()
    {
        using var server = StartClock();
        Answer(server, GoodReply);
        Clock.Pass(TimeSpan.FromSeconds(8));

        // The second body has the same time as the held reply but code 1. The last answer expected
        // still has code 0, so the held reply is handed out instead, and the garbage before it did
        // not drop it.
        foreach (var body in new[] { "garbage", GoodReply.Replace("\"code\":0", "\"code\":1") })
        {
            MasterInfo.Instance.StartGetData(forceRenew: true, answers.Add);
            Answer(server, body);
        }

        Assert.Equal([0, null, 0], answers.Select(answer => answer?.code));
        Assert.Equal(new DateTime(2018, 4, 8, 15, 29, 40), MasterInfo.Instance.GetCurrentDateTime());
    }

    private TcpListener StartClock()
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint gives once the listener has
        // started.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        StartClock(server.LocalEndpoint);
        return server;
    }

    private void StartClock(EndPoint server) =>
        Scene.Add(new MasterInfo { webServiceUrl = $"http://{server}/clock" }).StartGetData(forceRenew: false, answers.Add);

    /// <summary>Serves one request, runs the game until the clock has handed out its answer, and returns the request.</summary>
    private string Answer(TcpListener server, string body, int status = 200)
    {
        using var connection = server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(30)).Result;
        var stream = connection.GetStream();
        var request = new StringBuilder();
        // The pattern matches a line of at least one character, so the loop ends at the blank line
        // that closes the headers, or at the end of the stream. The reader is not disposed, since
        // that would close the stream the reply still needs.
        for (var reader = new StreamReader(stream); reader.ReadLine() is [_, ..] line;)
        {
            request.AppendLine(line);
        }

        // Not awaited: the game hangs up on a body that is too large.
        _ = stream.WriteAsync(Encoding.UTF8.GetBytes(
            $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}")).AsTask();
        AwaitAnswer();
        return request.ToString();
    }

    private void AwaitAnswer()
    {
        // With game time stopped the time-out cannot be what answers.
        Time.Scale = 0;
        var before = answers.Count;
        // The limit is measured in real time because game time stands still here, and the short
        // sleep leaves the socket work time to finish between steps.
        for (var watch = Stopwatch.StartNew(); answers.Count == before; Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 30, "The clock never answered.");
            Runtime.Step();
        }

        Time.Scale = 1;
    }
}
