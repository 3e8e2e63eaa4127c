/*
 * Checks that a transfer's result waits for the next frame, even if the transport answers at once
 * or the address is no address, and which addresses HttpTransport allows.
 */
namespace Lindmoor.Engine.Tests;

public sealed class TransferTests() : EngineTest(new StatusEcho())
{
    [Theory]
    [InlineData("http://localhost/200", false)]
    [InlineData("http://localhost/404", true)]
    [InlineData("not an address", true)]
    public void EvenAnInstantResultArrivesInALaterFrame(string address, bool fails)
    {
        var transfer = Transfer.Get(address);
        Assert.False(transfer.IsDone);

        Host.Step();
        Assert.True(transfer.IsDone);
        Assert.Equal(fails, transfer.Error != null);
    }

    /// <summary>
    /// The fourth address only begins like a loopback address; it is an ordinary host name.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:80/", true)]
    [InlineData("https://farm.example/", true)]
    [InlineData("http://farm.example/", false)]
    [InlineData("http://127.0.0.1.farm.example/", false)]
    [InlineData("file:///etc/passwd", false)]
    public void PlainHttpIsForLoopbackOnly(string address, bool allowed) =>
        Assert.Equal(allowed, HttpTransport.IsAllowed(new(address)));

    private sealed class StatusEcho : ITransport
    {
        /// <summary>
        /// The task is complete when returned, and the last segment becomes the status, so "/404"
        /// answers 404.
        /// </summary>
        public Task<WebAnswer> Send(WebRequest request, CancellationToken cancel) =>
            Task.FromResult(new WebAnswer(int.Parse(request.Address.Segments[^1]), []));
    }
}
