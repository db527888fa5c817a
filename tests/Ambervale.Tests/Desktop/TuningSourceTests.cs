/*
 * Checks where the tuning document may come from and how its absence or failure is told apart.
 * Missing files and an empty address give null, while oversized files and unsupported schemes
 * throw. A local listener plays the server, answering the first request and ignoring the second.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Ambervale.Desktop.Services;
using Ambervale.Engine.Services;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Desktop;

public class TuningSourceTests
{
    [Fact]
    public async Task A_file_is_found_by_name_path_or_address_and_may_be_absent()
    {
        using var folder = new TemporaryFolder();
        // Written with a byte order mark, which must not appear in the text read back.
        File.WriteAllText(folder["tuning.json"], "{}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        // Spaces take one byte each, so this is one byte over the limit.
        File.WriteAllText(folder["huge.json"], new string(' ', TuningSource.SizeLimit + 1));
        Task<string?> Read(string address) => new TuningSource(address, folder.Path).ReadAsync();

        Assert.Equal("{}", await Read("tuning.json"));
        Assert.Equal("{}", await Read(folder["tuning.json"]));
        Assert.Equal("{}", await Read(new Uri(folder["tuning.json"]).AbsoluteUri));
        Assert.Null(await Read("absent.json"));
        Assert.Null(await Read(""));
        await Assert.ThrowsAsync<IOException>(() => Read("huge.json"));
        await Assert.ThrowsAsync<IOException>(() => Read("ftp://localhost/tuning.json"));
    }

    [Fact]
    public async Task A_server_is_read_and_one_that_stays_silent_is_given_up_on()
    {
        // Port 0 lets the system pick a free one.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var address = $"http://{server.LocalEndpoint}/tuning.json";

        var patience = TimeSpan.FromMinutes(1);
        var reading = new TuningSource(address, "") { TimeLimit = patience }.ReadAsync();
        using var client = await server.AcceptSocketAsync().WaitAsync(patience);
        // The socket stays open, so Content-Length is what tells the reader that the body is
        // complete.
        client.Send("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n{}"u8);
        Assert.Equal("{}", await reading);

        // Nobody accepts this request, so only the time limit can end it.
        var impatient = new TuningSource(address, "") { TimeLimit = TimeSpan.FromMilliseconds(50) };
        var log = new MemoryLog();
        var remote = new LocalRemoteService(impatient.ReadAsync, TimeProvider.System, log);
        await Assert.ThrowsAsync<TimeoutException>(remote.FetchAsync);
        Assert.Equal(FetchStatus.Error, remote.LastFetch.Status);
        Assert.Equal("The tuning document cannot be used. It did not arrive within 0.05 seconds.", Assert.Single(log.Warnings));
    }
}
